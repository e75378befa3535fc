namespace Kelvarns.Playtest;

/// <summary>What a player could see and tap on the current stage.</summary>
public static class Sight
{
    /// <summary>Everything that is live and not faded out, whether in view or scrolled away.</summary>
    public static List<SceneObject> Present()
    {
        var found = new List<SceneObject>();
        Collect(Stage.Current.Scene);
        Collect(Stage.Current.Persistent);
        return found;

        void Collect(SceneObject node)
        {
            if (node.IsLive && node is not (Widget { Alpha: <= 0 } or Billboard { Alpha: <= 0 }))
            {
                found.Add(node);
                foreach (var child in node.Children)
                {
                    Collect(child);
                }
            }
        }
    }

    public static string? TextOf(SceneObject node) => node switch
    {
        Label label => label.ShownText,
        TextField field => field.ShownText,
        _ => null,
    };

    public static IEnumerable<Widget> VisibleTextWidgets() =>
        Present().OfType<Widget>().Where(widget => TextOf(widget)?.Length > 0 && IsInView(widget));

    public static IEnumerable<string> VisibleTexts() => VisibleTextWidgets().Select(TextOf).OfType<string>();

    public static bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The named things that a tap could hit as the screen stands.</summary>
    public static IEnumerable<SceneObject> Tappables() => Present()
        .Where(node => node is Widget { BlocksInput: true } or Visual { HitBox: not null })
        .Where(node => node.Name.Length > 0 && Targets.PointOn(node) is not null);

    /// <summary>The visible texts, those that found no room marked, and the names of what can be tapped.</summary>
    public static string Describe()
    {
        var texts = VisibleTextWidgets()
            .Select(widget => TextOf(widget)?.ReplaceLineEndings(" ") + (widget is Label { IsCut: true } ? " [cut short]" : ""));
        return $"Texts: {string.Join(" | ", texts)}\nTargets: {string.Join(' ', Tappables().Select(node => '#' + node.Name).Distinct())}";
    }

    private static bool IsInView(Widget widget)
    {
        var bounds = widget.ScreenBounds;
        return bounds.IntersectsWith(SKRect.Create(Display.Current.Size.X, Display.Current.Size.Y))
            && widget.Lineage().OfType<Widget>().All(holder => !holder.Clips || holder.ScreenBounds.IntersectsWith(bounds));
    }
}
