/*
 * Displays the current hero and holds no game state of its own: SetInfo and UpdateHealthBar read
 * PlayerCharacter.Current afresh whenever they are called. UserInterfaceTopBar decides when that
 * happens, after player events, a change of hero or a step of healing. It also drives
 * ShowRegeneration with the progress of the wait for the next healing. A tap on the portrait runs
 * the action given to the constructor.
 */
namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The current hero's portrait, name, level, health and experience.</summary>
public sealed class HeroPlate : Row
{
    private const float PortraitSize = 68;
    private const float BadgeSize = 28;
    /// <summary>
    /// Serves both as the height of the regeneration line and as the gap between the bars, so
    /// changing it alters both.
    /// </summary>
    private const float RegenLine = 2;

    private readonly Portrait avatar = new(PortraitSize);
    private readonly Label heroNameText = new(TextStyle.Subheading with { Size = 18 }) { Plain = true };
    private readonly Label heroLevelText = new(TextStyle.Overlay) { Color = Theme.Heading };
    private readonly Image teamMark = new("icon:cycle", Theme.SmallIcon) { Padding = 4, Background = Theme.Pill };
    private readonly Image podImage = new(size: 20);
    private readonly Image paccBadge = new("icon:crown", 20);
    private readonly ProgressBar healthBar = new(Theme.RedBar, height: 19);
    private readonly ProgressBar expSlider = new(Theme.VioletBar, height: 17);
    /// <summary>
    /// Shows the wait for the next healing, not health, which is healthBar's part. It starts empty
    /// and is filled only by ShowRegeneration.
    /// </summary>
    private readonly Image hpSlider = new(new Frame(Theme.GreenBar, EdgeWidth: 0)) { FillMethod = FillMethod.Horizontal, FillAmount = 0 };

    public HeroPlate(Action onPortraitTap)
    {
        (Width, Height, Background, BlocksInput, Padding) = (330, 84, Theme.Panel, true, new Insets(10, 6, Theme.Gap, 8));
        Add(new Tappable(onPortraitTap)
        {
            avatar,
            teamMark.At(Anchor.TopLeft, -3),
            heroLevelText.On(Theme.Pill).Sized(BadgeSize).At(Anchor.BottomRight, -3),
        }.Sized(PortraitSize));
        Add(new Column(gap: RegenLine)
        {
            new Row(Theme.SmallGap) { heroNameText.Grow(), paccBadge, podImage }.Grow(),
            healthBar,
            hpSlider.Tall(RegenLine).Pad(Theme.SmallGap, 0),
            expSlider,
        }.Grow());
    }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    /// <summary>
    /// Refreshes the whole plate, health included, so a caller need not call UpdateHealthBar as
    /// well.
    /// </summary>
    public void SetInfo()
    {
        var template = Player.GetHeroTemplate();
        var (level, exp) = (Player.GetCurrentHeroLevel(), Player.GetCurrentHeroExp());
        avatar.Picture = template.GetSprite();
        heroNameText.Text = template.GetHeroDisplayName();
        heroLevelText.Text = Texts.Number(level);
        // The format keeps at most one decimal of the experience needed: 250 stays "250", and
        // 250.25 becomes "250.3" or "250.2" by rounding.
        expSlider.Text = Texts.Format("{0}/{1:0.#}", exp, (double)ExpCalculator.ExpToNextLevel(level));
        expSlider.Value = ExpCalculator.GetLevelProgress(exp);
        podImage.Picture = GameDatabase.Current.GetPoDSprite(Player.pod);
        paccBadge.Active = Player.isPacc;
        teamMark.Active = Player.HasAssignedMoreThenOneHeroToSlots();
        UpdateHealthBar();
    }

    /// <summary>
    /// Separate from SetInfo so that a step of healing can refresh health alone, without rebuilding
    /// the name, level and pictures.
    /// </summary>
    public void UpdateHealthBar()
    {
        var (health, maximum) = (Player.GetCurrentHeroHealthState(), Player.GetMaxHeroHealthState());
        healthBar.Show(health, maximum);
    }

    /// <summary>Shows how near the next step of healing is; the line goes once it is reached.</summary>
    public void ShowRegeneration(float progress) => hpSlider.FillAmount = progress < 1 ? progress : 0;
}
