using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>Lifts each fighter's plate clear of those that hang lower on the screen, so that none covers another.</summary>
internal sealed class PlateSpacing(List<AICharacter> fighters, Camera camera) : Component
{
    private const float Gap = 1;

    private readonly List<(FighterPlate Plate, SKRect Area)> plates = [];

    protected override void OnUpdate()
    {
        plates.Clear();
        foreach (var fighter in fighters)
        {
            if (fighter.IsLive && !fighter.IsDead())
            {
                plates.Add((fighter.Plate, fighter.Plate.AreaAtRest(camera)));
            }
        }

        plates.Sort(static (a, b) => b.Area.Bottom.CompareTo(a.Area.Bottom));
        for (var i = 0; i < plates.Count; i++)
        {
            var (plate, area) = plates[i];
            plates[i] = (plate, LiftClear(area, placed: i));
            plate.Lift = area.Bottom - plates[i].Area.Bottom;
        }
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
