/*
 * Lays out an icon and a text in a pill 28 high and at most 215 wide, unless the creator's
 * initializer sets another MaxWidth, as buildings do.
 */
namespace Kelvarns.Game.World.MapObjects;

/// <summary>The label of something on a map.</summary>
public sealed class NamePlate : Row
{
    private static readonly TextStyle Lettering = TextStyle.Subheading with { Size = 15 };

    public NamePlate(Picture? icon, string text, bool plain = false)
        : base(Theme.SmallGap, Align.Center)
    {
        Add(new Image(icon, 19));
        Add(new Label(text, Lettering) { Plain = plain });
        (Background, Padding, Height, MaxWidth) = (Theme.Pill, new Insets(Left: 10, Right: 12), 28, 215);
    }
}
