using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.View.Labels;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>
/// Moves each floating label up or down off its path, clear of every fighter's plate and of the labels that came up before
/// it, so that in a crowd no number or word hides a name or another one.
/// </summary>
internal sealed class RemarkSpacing(List<AICharacter> fighters, Camera camera) : Component
{
    private const float Gap = 2;

    // Two numbers side by side would read as one.
    private const float Apart = 8;

    private static readonly Comparison<FloatingLabel> OldestFirst = static (a, b) => b.Age.CompareTo(a.Age);

    private readonly List<SKRect> taken = [];
    private readonly List<FloatingLabel> remarks = [];

    protected override void OnLateUpdate()
    {
        taken.Clear();
        foreach (var fighter in fighters)
        {
            if (fighter.IsLive && !fighter.IsDead())
            {
                taken.Add(fighter.Plate.AreaInMotion(camera));
            }
        }

        remarks.Clear();
        Gather(DamageLabelsSystem.Instance);
        Gather(EffectLabelsSystem.Instance);
        Gather(StatusLabelsSystem.Instance);
        remarks.Sort(OldestFirst);
        foreach (var label in remarks)
        {
            var path = SKRect.Inflate(label.AreaOnPath(camera), Apart, 0);
            var place = Clear(path, label);
            label.Nudge = place.Top - path.Top;
            taken.Add(place);
        }
    }

    private void Gather(LabelsSystem system)
    {
        for (var i = 0; i < system.HandedOut.Count; i++)
        {
            if (system.HandedOut[i] is { IsShowing: true } label)
            {
                remarks.Add(label);
            }
        }
    }

    /// <summary>Moves one way only, the way that the first thing in it asked for, so every step leaves the earlier ones behind.</summary>
    private SKRect Clear(SKRect area, FloatingLabel label)
    {
        for (var steps = 0; steps <= taken.Count && FirstIn(area) is { } other; steps++)
        {
            if (label.NudgeSign == 0)
            {
                label.NudgeSign = area.Bottom - other.Top <= other.Bottom - area.Top ? -1 : 1;
            }

            area.Offset(0, label.NudgeSign < 0 ? other.Top - Gap - area.Bottom : other.Bottom + Gap - area.Top);
        }

        return area;
    }

    private SKRect? FirstIn(SKRect area)
    {
        foreach (var other in taken)
        {
            if (other.IntersectsWith(area))
            {
                return other;
            }
        }

        return null;
    }
}
