using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Combat.View;

/// <summary>A fighter's name, health, shields and statuses, over its figure's head. Add it beside the figure.</summary>
public sealed class FighterPlate : Billboard
{
    private const float BarWidth = 92;
    private const float BarHeight = 14;
    private const float Clearance = 14;
    private const float LiftSpeed = 260;

    private static readonly TextStyle HealthStyle = TextStyle.Overlay with { Size = 13 };

    private readonly Figure figure;
    private readonly ProgressBar healthBar;
    private readonly Label currentHealthText = new(HealthStyle) { Plain = true, Height = 16, Anchor = Anchor.Center };
    private readonly Row statusContainer = new(2, Align.Center);
    private readonly BattleStatusWidget shieldWidget = new BattleStatusWidget("icon:shield/water").Hidden();
    private readonly BattleStatusWidget reflectShieldWidget = new BattleStatusWidget("icon:shield-reflect/gold").Hidden();
    private readonly BattleStatusWidget dodgeIcon = new BattleStatusWidget("icon:wingfoot/ghost").Hidden();
    private float shownLift;

    /// <param name="name">Shown as it is: translate a monster's name first, and never a player's.</param>
    public FighterPlate(Figure figure, string name, bool friendly)
        : base(new Column(0))
    {
        this.figure = figure;
        Pivot = new Vector2(0.5f, 1);
        healthBar = new ProgressBar(friendly ? Theme.GreenBar : Theme.RedBar, BarHeight) { currentHealthText }.Wide(BarWidth);
        statusContainer.Fill([shieldWidget, reflectShieldWidget, dodgeIcon]);
        var nameplateText = new Label(name, TextStyle.Overlay)
        {
            Plain = true,
            Color = friendly ? Theme.Text : Theme.Lacking,
            MaxWidth = 170,
        };
        Content.Fill([Header, statusContainer, nameplateText.At(Anchor.Center), healthBar.At(Anchor.Center)]);
        Content.Flattened = true;
    }

    /// <summary>Room above everything else, where the card battle shows an enemy's intent.</summary>
    public Widget Header { get; } = new();

    /// <summary>How far above its usual place it should hang, in design pixels; less than 0 hangs it lower.</summary>
    public float Lift { get; set; }

    private Vector2 RestOffset => new(0, -(figure.Height * figure.Scale.Y) - Clearance);

    /// <summary>What it covers of a camera's picture of the world while it is not lifted.</summary>
    public SKRect AreaAtRest(Camera camera)
    {
        var (area, at) = (Content.Bounds, camera.Flatten(Position) + RestOffset);
        area.Offset(at.X, at.Y);
        return area;
    }

    /// <summary>What it covers of a camera's picture of the world, where it hangs now and where it is gliding to.</summary>
    public SKRect AreaInMotion(Camera camera)
    {
        var (now, goal, at) = (Content.Bounds, Content.Bounds, camera.Flatten(Position));
        now.Offset(at.X + Offset.X, at.Y + Offset.Y);
        goal.Offset(at.X + RestOffset.X, at.Y + RestOffset.Y - Lift);
        return SKRect.Union(now, goal);
    }

    public void SetHealth(int hp, int maxHp)
    {
        healthBar.Set(hp, maxHp);
        currentHealthText.Text = $"{hp}/{maxHp}";
    }

    /// <summary>Marks health that was just lost, up to a share of the bar.</summary>
    public void SetHealthTrail(float share) => healthBar.Trail = share;

    public void SetShieldWidget(int value) => SetCounter(shieldWidget, value);

    public void SetReflectShieldWidget(int value) => SetCounter(reflectShieldWidget, value);

    public void SetDodge(int value) => dodgeIcon.Active = value > 0;

    /// <summary>Shows a status's icon, or renews the count on it.</summary>
    public void InitStatus(StatusTemplate status, int count) =>
        (IconOf(status) ?? statusContainer.Add(new BattleStatusWidget())).SetInfo(status, count);

    public void DestroyStatus(StatusTemplate status) => IconOf(status)?.Destroy();

    protected override void OnLateUpdate()
    {
        shownLift = Ease.Toward(shownLift, Lift, LiftSpeed * Clock.Delta);
        Offset = RestOffset - new Vector2(0, shownLift);
        Alpha = Ease.Toward(Alpha, figure.IsFallen ? 0 : 1, 3 * Clock.Delta);
    }

    private static void SetCounter(BattleStatusWidget widget, int value)
    {
        widget.SetInfo(value);
        widget.Active = value > 0;
    }

    private BattleStatusWidget? IconOf(StatusTemplate status) =>
        statusContainer.Children.OfType<BattleStatusWidget>().FirstOrDefault(icon => icon.currentStatusTemplate?.Name == status.Name);
}
