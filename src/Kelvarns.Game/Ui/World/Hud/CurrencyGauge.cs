/*
 * Shows a value as text beside an icon, with a thin bar below it when a palette is given. Owners
 * push new values through Show, which pulses the icon on a change, and call FloatGain for a rising
 * "+" label.
 */
namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>One value of the top bar beside its icon, over a bar if it has a cap.</summary>
public sealed class CurrencyGauge : Widget
{
    public const float PlateWidth = 120;
    public const float PlateHeight = 40;
    private const float GainSeconds = 1.4f;

    private readonly Image icon;
    private readonly Label value = new(TextStyle.Value.Right);
    private readonly ProgressBar bar;

    public CurrencyGauge(Picture picture, Palette? barPalette = null)
    {
        (Width, Height, Background, BlocksInput) = (PlateWidth, PlateHeight, Theme.Panel, true);
        icon = new Image(picture, Theme.SmallIcon);
        bar = new ProgressBar(barPalette ?? default, height: 6) { Active = barPalette is not null };
        Add(new Row(Theme.SmallGap) { icon, new Column(gap: 0, Align.Center) { value, bar }.Grow() }.Pad(10, 0));
    }

    public void Show(string text, float fill = 0)
    {
        // The first text does not pulse, since nothing was shown before it. A gauge that is only
        // ever given an empty text does not pulse either.
        if (value.Text.Length > 0 && value.Text != text)
        {
            icon.Pulse(0.3f);
        }

        (value.Text, bar.Value) = (text, fill);
    }

    public void FloatGain(int amount)
    {
        var gain = Add(new Label($"+{amount}", TextStyle.Overlay with { Size = 20, Color = Theme.Bonus }));
        // The label moves from offset 10 to -14 while alpha falls from 1 to 0, slowly at first:
        // halfway, it stands at -2 with alpha 0.75. It is destroyed at the end, so gains do not
        // pile up as children.
        gain.Tween(GainSeconds, t => (gain.Offset, gain.Alpha) = (new Vector2(0, 10 - (24 * t)), 1 - (t * t)), Ease.Linear, gain.Destroy);
    }
}
