using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Agents;

/// <summary>Where a fighter stands and how it gets about, in the arena's paces: it walks round the others and never stays on one.</summary>
public sealed class Footwork(AICharacter self, BattleSceneController battle)
{
    /// <summary>The distance between the lines on which fighters line up beside an enemy.</summary>
    private const float Rank = 1;

    /// <summary>How much depth counts in a distance, so that those on a neighbouring line reach as far to the side.</summary>
    private const float DepthWeight = 0.5f;

    /// <summary>From this many times a fighter's room on, another begins to swerve.</summary>
    private const float SwerveFrom = 1.3f;

    /// <summary>How far across and in depth a hero keeps others off.</summary>
    private static readonly Vector2 Room = new(1.2f, 0.95f);

    /// <summary>How much farther than a hero's its body reaches to each side.</summary>
    private readonly float bulk = Math.Max(0, (self.PlayBody.Width - 90) / 240);

    public Vector2 Spot
    {
        get;
        set => self.Position = Arena.ToWorld(field = battle.Arena.Confine(value));
    }

    /// <summary>Where it is walking to; none while it stands.</summary>
    public Vector2? Goal { get; set; }

    /// <summary>The distance that ranges are measured against. A large body brings its owner nearer.</summary>
    public float DistanceTo(Footwork other) => ((other.Spot - Spot) * new Vector2(1, DepthWeight)).Length() - bulk - other.bulk;

    /// <summary>Whether the two are seen side by side, and not one behind the other.</summary>
    public bool IsBeside(Footwork other) => Math.Abs(Spot.X - other.Spot.X) >= 1 + bulk + other.bulk;

    /// <summary>The nearest place at a distance to the left or right of an enemy that nobody else holds or is making for.</summary>
    public Vector2? FindPlaceBeside(Footwork enemy, float distance)
    {
        var radius = distance + bulk + enemy.bulk;
        var (best, lowestCost) = ((Vector2?)null, float.MaxValue);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var rank = -1; rank <= 1; rank++)
            {
                var depth = rank * Rank * DepthWeight;
                var place = enemy.Spot + new Vector2(side * MathF.Sqrt((radius * radius) - (depth * depth)), rank * Rank);

                // The enemy's own line shows both best, and a pull to the middle keeps a long fight from drifting to an edge.
                var cost = Vector2.Distance(Spot, place) + (1.1f * Math.Abs(rank)) + (0.6f * Math.Abs(place.Y));
                if (cost < lowestCost && battle.Arena.Contains(place) && IsFree(place, enemy))
                {
                    (best, lowestCost) = (place, cost);
                }
            }
        }

        return best;
    }

    /// <summary>Stands on a random free spot near a point, and the farther from it the more crowded it is there.</summary>
    public void StandNear(Vector2 point)
    {
        for (var radius = 0.3f; radius < Arena.OneScreen.HalfLength; radius += 0.05f)
        {
            Spot = point + new Vector2(Chance.Range(-radius, radius), Chance.Range(-radius, radius));
            if (IsFree(Spot))
            {
                return;
            }
        }
    }

    /// <summary>Goes at most <paramref name="step"/> toward its goal, if it has one, and out of anybody's room.</summary>
    public void Move(float step)
    {
        var way = (Goal ?? Spot) - Spot;
        var heading = way.Length() > 1e-3f ? Vector2.Normalize(way) : Vector2.Zero;
        var (course, shove) = (heading, Vector2.Zero);
        foreach (var fighter in battle.Fighters)
        {
            if (fighter == self || fighter.IsDead())
            {
                continue;
            }

            var other = fighter.Footwork;
            var toOther = other.Spot - Spot;
            var nearness = RoomsBetween(Spot, other.Spot, other);
            if (nearness < SwerveFrom && Vector2.Dot(toOther, heading) is > 0 and var ahead && ahead < way.Length())
            {
                course += WayRound(other, heading) * 3 * (SwerveFrom - nearness);
            }

            // Those who walk give way to those who stand.
            if (nearness < 1 && (Goal is not null || other.Goal is null))
            {
                shove -= nearness < 1e-3f ? Vector2.UnitX : toOther * ((1 / nearness) - 1);
            }
        }

        var stride = course == Vector2.Zero ? course : Vector2.Normalize(course) * Math.Min(step, way.Length());
        Spot += stride + (shove.Length() > 2 * step ? Vector2.Normalize(shove) * 2 * step : shove);
    }

    /// <summary>Below 1, this fighter and the other would be in each other's room at those places.</summary>
    private float RoomsBetween(Vector2 mine, Vector2 theirs, Footwork other)
    {
        // A room is squarer than an oval, since figures that stand corner to corner would still hide each other.
        var apart = (theirs - mine) / (Room + ((bulk + other.bulk) * new Vector2(1, 0.6f)));
        return MathF.Sqrt((apart * apart).Length());
    }

    private bool IsFree(Vector2 place, Footwork? enemy = null)
    {
        foreach (var fighter in battle.Fighters)
        {
            var other = fighter.Footwork;
            if (other != this && other != enemy && !fighter.IsDead() && RoomsBetween(place, other.Goal ?? other.Spot, other) < 0.98f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The shorter way past another fighter, unless the ground ends on that side.</summary>
    private Vector2 WayRound(Footwork other, Vector2 heading)
    {
        var aside = new Vector2(-heading.Y, heading.X);
        aside = Vector2.Dot(aside, other.Spot - Spot) > 0 ? -aside : aside;
        return battle.Arena.Contains(other.Spot + (aside * Room)) ? aside : -aside;
    }
}
