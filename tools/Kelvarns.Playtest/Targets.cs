namespace Kelvarns.Playtest;

/// <summary>Finds the point to press for a script's target: a visible text, or # and a name.</summary>
public static class Targets
{
    /// <summary>Where to try within a rectangle: the middle first, then toward the edges, for what is partly covered.</summary>
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>A point that hits the target now. Failing that, scrolls or pans toward it, for the next try.</summary>
    public static Vector2? Reach(string target)
    {
        var candidates = Find(target);
        if (candidates.Select(PointOn).FirstOrDefault(point => point is not null) is { } reachable)
        {
            return reachable;
        }

        if (!candidates.Any(BringIntoView))
        {
            _ = Sight.Present().OfType<ScrollView>().Where(Input.Current.CanReach).OfType<IVirtualList>()
                .Any(list => list.Seek(node => Matches(node, target)));
        }

        return null;
    }

    /// <summary>The middle of the target, whether or not it can be hit.</summary>
    public static Vector2? Locate(string target) =>
        Find(target) is [var node, ..] && PlacementOf(node) is var (area, toScreen) ? toScreen.MapPoint(area.MidX, area.MidY) : null;

    /// <summary>A point of the design surface where a tap would arrive at <paramref name="node"/>.</summary>
    public static Vector2? PointOn(SceneObject node)
    {
        if (PlacementOf(node) is not var (area, toScreen))
        {
            return null;
        }

        var window = SKRect.Create(Display.Current.Size.X, Display.Current.Size.Y);
        return Fractions
            .SelectMany(y => Fractions.Select(x => toScreen.MapPoint(area.Left + (area.Width * x), area.Top + (area.Height * y))))
            .Where(point => window.Contains(point) && Arrives(node, point))
            .Select(point => (Vector2?)point)
            .FirstOrDefault();
    }

    private static List<SceneObject> Find(string target) => Sight.Present().FindAll(node => Matches(node, target));

    private static bool Matches(SceneObject node, string target) =>
        target.StartsWith('#') ? target.AsSpan(1).SequenceEqual(node.Name) : Sight.TextOf(node) == target;

    private static (SKRect Area, SKMatrix ToScreen)? PlacementOf(SceneObject node) => node switch
    {
        Widget widget => (widget.Area, widget.ToScreen),
        Visual { HitBox: { } box } visual => (box, visual.ToScreen),
        _ => node.Children.Where(child => child.IsLive).Select(PlacementOf).FirstOrDefault(placement => placement is not null),
    };

    private static bool Arrives(SceneObject node, Vector2 point)
    {
        var hit = Display.Current.HitTest(point);
        SceneObject? receiver = hit is null ? Display.Current.World.Pick(point) : hit.Responds ? hit : null;
        if (receiver == node || receiver is null || node is Widget { BlocksInput: true })
        {
            return receiver == node;
        }

        // Either the target is a caption on what takes the tap, or a group around it.
        var isControl = receiver is Tappable or Visual or { Name.Length: > 0 };
        return (isControl && node.Lineage().Contains(receiver)) || receiver.Lineage().Contains(node);
    }

    private static bool BringIntoView(SceneObject node)
    {
        if (node is Widget widget && widget.Lineage().Skip(1).OfType<ScrollView>().ToList() is { Count: > 0 } views)
        {
            views.ForEach(view => view.Reveal(widget));
            return Input.Current.CanReach(views[^1]);
        }

        if (node.Lineage().Concat(node.Children).Any(part => part is Visual) && Display.Current.World.Camera is { Pannable: true } camera
            && camera.AcceptsTaps())
        {
            camera.Focus = node.Position;
            return true;
        }

        return false;
    }
}
