using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The picture of the world, on which things are pinned by the name of a place.</summary>
public sealed class MapChart : Widget
{
    public MapChart() => Background = new FramedPicture("art:world-map", Shade: 0);

    public void Pin(string place, Widget badge) => Add(new PinnedAt(WorldMapSpots.Of(place)) { badge.At(Anchor.Center) });

    /// <summary>Centres what it holds on a spot, given as fractions of its own size.</summary>
    private sealed class PinnedAt(Vector2 spot) : Widget
    {
        protected override void ArrangeContent(SKRect area)
        {
            area.Offset((spot.X - 0.5f) * area.Width, (spot.Y - 0.5f) * area.Height);
            base.ArrangeContent(area);
        }
    }
}
