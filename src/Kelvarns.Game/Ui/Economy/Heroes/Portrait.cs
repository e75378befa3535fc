namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>A hero's or a player's picture in a round frame.</summary>
public sealed class Portrait : Image
{
    public Portrait(float size)
        : base(size: size) =>
        (Padding, Anchor, Background) = (2, Anchor.Center, Theme.Card with { Edge = Theme.Heading, Radius = Frame.Round });
}
