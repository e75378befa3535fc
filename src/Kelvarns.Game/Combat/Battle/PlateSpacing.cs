using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>
/// Lifts each fighter's plate clear of those that hang lower on the screen, so that none covers another. A tall fighter far
/// back would have its plate above the window's top or under a box of the battle's interface there: that plate hangs in
/// front of its head instead.
/// </summary>
internal sealed class PlateSpacing(List<AICharacter> fighters, Camera camera, IReadOnlyList<Widget> boxes) : Component
{
    private const float Gap = 1;

    private readonly List<(FighterPlate Plate, SKRect Area, float RestBottom)> plates = [];
    private readonly List<SKRect> ceilings = [];

    protected override void OnUpdate()
    {
        ceilings.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i] is { IsLive: true, ScreenBounds: { IsEmpty: false } box } && box.MidY < Display.Current.Size.Y / 2)
            {
                ceilings.Add(camera.Unproject(box));
            }
        }

        plates.Clear();
        foreach (var fighter in fighters)
        {
            if (fighter.IsLive && !fighter.IsDead())
            {
                var area = fighter.Plate.AreaAtRest(camera);
                var restBottom = area.Bottom;
                area.Offset(0, Math.Max(0, Ceiling(area) + Gap - area.Top));
                plates.Add((fighter.Plate, area, restBottom));
            }
        }

        plates.Sort(static (a, b) => b.Area.Bottom.CompareTo(a.Area.Bottom));
        for (var i = 0; i < plates.Count; i++)
        {
            var (plate, area, restBottom) = plates[i];
            plates[i] = (plate, LiftClear(area, placed: i), restBottom);
            plate.Lift = restBottom - plates[i].Area.Bottom;
        }
    }

    /// <summary>The lowest that the window's top or an upper box of the interface comes over a plate's width.</summary>
    private float Ceiling(SKRect area)
    {
        var lowest = camera.Unproject(Vector2.Zero).Y;
        foreach (var box in ceilings)
        {
            if (box.Left < area.Right && box.Right > area.Left)
            {
                lowest = Math.Max(lowest, box.Bottom);
            }
        }

        return lowest;
    }

    private SKRect LiftClear(SKRect area, int placed)
    {
        for (var i = 0; i < placed; i++)
        {
            if (area.IntersectsWith(plates[i].Area))
            {
                area.Offset(0, plates[i].Area.Top - area.Bottom - Gap);
                return LiftClear(area, placed);
            }
        }

        return area;
    }
}
