using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.View.Labels;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>
/// Moves each floating label up or down off its path, clear of every fighter's plate, of the boxes of the battle's interface
/// and of the labels that came up before it, so that in a crowd no number or word hides a name or another one, and none
/// slides under a box.
/// </summary>
internal sealed class RemarkSpacing(List<AICharacter> fighters, Camera camera, IReadOnlyList<Widget> boxes) : Component
{
    private const float Gap = 2;

    // Two numbers side by side would read as one.
    private const float Apart = 8;

    private static readonly Comparison<FloatingLabel> OldestFirst = static (a, b) => b.Age.CompareTo(a.Age);

    /// <summary>What a label must keep clear of, and the way that it must go for it: 0 for the way that it goes already.</summary>
    private readonly List<(SKRect Area, int Away)> taken = [];
    private readonly List<FloatingLabel> remarks = [];

    protected override void OnLateUpdate()
    {
        taken.Clear();
        foreach (var fighter in fighters)
        {
            if (fighter.IsLive && !fighter.IsDead())
            {
                taken.Add((fighter.Plate.AreaInMotion(camera), 0));
            }
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i] is { IsLive: true, ScreenBounds: { IsEmpty: false } area })
            {
                taken.Add(OnGround(area));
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
            taken.Add((place, 0));
        }
    }

    /// <summary>A box of the interface in the labels' terms. Past one in the upper half lies the window's edge, so a label goes under it.</summary>
    private (SKRect, int) OnGround(SKRect box) => (camera.Unproject(box), box.MidY < Display.Current.Size.Y / 2 ? 1 : -1);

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

    /// <summary>
    /// Moves one way only, the way that the first thing in it asked for, so every step leaves the earlier ones behind. The first
    /// box of the interface that it meets turns it for good the way away from the window's edge; only a crowd that fills the
    /// window from box to box then takes it past the other edge.
    /// </summary>
    private SKRect Clear(SKRect area, FloatingLabel label)
    {
        var turned = false;
        for (var steps = 0; steps <= 2 * taken.Count && FirstIn(area) is (var other, var away); steps++)
        {
            if (away != 0 && !turned)
            {
                (label.NudgeSign, turned) = (away, true);
            }
            else if (label.NudgeSign == 0)
            {
                label.NudgeSign = area.Bottom - other.Top <= other.Bottom - area.Top ? -1 : 1;
            }

            area.Offset(0, label.NudgeSign < 0 ? other.Top - Gap - area.Bottom : other.Bottom + Gap - area.Top);
        }

        return area;
    }

    /// <summary>What it meets, or touches with less than the gap between them: two that merely touch read as one.</summary>
    private (SKRect, int)? FirstIn(SKRect area)
    {
        area.Inflate(0, Gap / 2);
        foreach (var other in taken)
        {
            if (other.Area.IntersectsWith(area))
            {
                return other;
            }
        }

        return null;
    }
}
