/*
 * Shows the collected soul and whether the dragon attack is ready. SetInfo is where new state
 * comes in: it fills the bar, lights or dims the button and replays the floating gain. Its canCast
 * changes only the look, so what a tap does is up to the onTap handler. OnUpdate just pulses the
 * halo.
 */
using Kelvarns.Game.State.Rules.Currency;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The dragon attack's button over the bar of the soul that it spends.</summary>
internal sealed class DragonSoulWidget : Column
{
    private const float Size = 78;

    private readonly ProgressBar dragonSoulBar = new(Theme.OrangeBar);
    private readonly Image halo = new(new Glow(Theme.OrangeBar.Top.Faded(0.7f), 0.45f), Size * 1.6f);
    private readonly Label gain = new(TextStyle.Overlay with { Size = 22, Color = Theme.OrangeBar.Top });
    private readonly Tappable dragonSoulButton;

    public DragonSoulWidget(Action onTap)
        : base(Theme.SmallGap)
    {
        Width = 112;
        dragonSoulButton = new Tappable(onTap) { new Image(Icons.DragonSoul).Pad(Theme.Gap) }.On(Theme.Pill with { EdgeWidth = 2.5f });
        Add(new Widget { halo, dragonSoulButton, gain }.Sized(Size).At(Anchor.Center));
        Add(dragonSoulBar);
    }

    /// <param name="gained">Floats up from the button, if it is above 0.</param>
    public void SetInfo(int soul, bool canCast, int gained)
    {
        dragonSoulBar.Set(soul, AddDragonSoulEvent.MaxDragonSoul);
        (dragonSoulBar.Text, dragonSoulButton.Alpha, halo.Active) = ($"{Texts.Number(soul)}%", canCast ? 1 : 0.6f, canCast);
        // Ends the float of an earlier gain, so that two tweens do not move the same label.
        StopRoutines();
        gain.Text = gained > 0 ? $"+{Texts.Number(gained)}" : "";
        // Within a second the label goes from offset -46 to -80 and fades from 1 to 0.
        this.Tween(1, t => (gain.Offset, gain.Alpha) = (new Vector2(0, -46 - (34 * Ease.Out(t))), 1 - Ease.In(t)), Ease.Linear);
    }

    /// <summary>
    /// Swings between 0.5 and 1, so a visible halo does not vanish at its dimmest.
    /// </summary>
    protected override void OnUpdate() => halo.Alpha = 0.75f + (0.25f * MathF.Sin(3 * (float)Clock.Time));
}
