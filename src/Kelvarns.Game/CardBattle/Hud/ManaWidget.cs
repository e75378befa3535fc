/*
 * Shows the mana left both as a figure and as the fill of an orb. Each change of the system's
 * value rewrites the text and sets a target level at once, and the per-frame update then eases the
 * fill toward that target.
 */
using Kelvarns.Game.CardBattle.Turns;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>The orb that shows how much of the turn's mana is left.</summary>
public sealed class ManaWidget : Widget
{
    private const float Size = 92;

    private static readonly Frame Socket = Theme.Pill with { EdgeWidth = 3, Shadow = 5 };

    private readonly ManaResetSystem manaResetSystem;
    private readonly Image orb = new(new Frame(Theme.BlueBar, Radius: Frame.Round)) { FillMethod = FillMethod.Vertical, Padding = 6 };
    private readonly Label text = new(TextStyle.Figure with { Outlined = true });
    private float level;

    public ManaWidget(ManaResetSystem manaResetSystem)
    {
        this.manaResetSystem = manaResetSystem;
        (Width, Height, Background) = (Size, Size, Socket);
        Add(orb);
        Add(new Column(-6, Align.Center) { text, new Label("Mana", TextStyle.Overlay) });
        manaResetSystem.Mana.OnValueChange += OnManaChanged;
    }

    protected override void OnUpdate() => orb.FillAmount = Ease.Toward(orb.FillAmount, level, 2 * Clock.Delta);

    private void OnManaChanged(int value)
    {
        text.Text = $"{value}/{manaResetSystem.currentGameMana}";
        // With 3 of 5 left the level is 0.6. The divisor is at least 1, so a turn with no mana at
        // all gives 0 rather than NaN.
        level = (float)value / Math.Max(1, manaResetSystem.currentGameMana);
        this.Pulse();
    }
}
