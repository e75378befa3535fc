namespace Kelvarns.Engine.Ui;

/// <summary>Sets a widget up in the middle of a tree, where an object initialiser cannot stand beside its children.</summary>
public static class WidgetExtensions
{
    public static T With<T>(this T target, Action<T> setUp) where T : SceneObject
    {
        setUp(target);
        return target;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject => target.With(it => it.Name = name);

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T target) where T : SceneObject => target.With(it => it.Active = false);

    /// <summary>Starts with the given children.</summary>
    public static T Holding<T>(this T target, IEnumerable<SceneObject> children) where T : SceneObject =>
        target.With(it => it.Fill(children));

    public static T Sized<T>(this T widget, float width, float? height = null) where T : Widget => widget.Wide(width).Tall(height ?? width);

    public static T Wide<T>(this T widget, float width) where T : Widget => widget.With(it => it.Width = width);

    public static T Tall<T>(this T widget, float height) where T : Widget => widget.With(it => it.Height = height);

    /// <summary>Takes a share of the room left over in its row or column.</summary>
    public static T Grow<T>(this T widget, float share = 1) where T : Widget => widget.With(it => it.Flex = share);

    public static T At<T>(this T widget, Anchor anchor) where T : Widget => widget.With(it => it.Anchor = anchor);

    public static T At<T>(this T widget, Anchor anchor, Insets margin) where T : Widget => widget.At(anchor).With(it => it.Margin = margin);

    public static T Pad<T>(this T widget, Insets padding) where T : Widget => widget.With(it => it.Padding = padding);

    public static T Pad<T>(this T widget, float sides, float ends) where T : Widget => widget.Pad(new Insets(sides, ends, sides, ends));

    /// <summary>Has it drawn from one raster of itself while it is at rest (see <see cref="Widget.Flattened"/>).</summary>
    public static T Flat<T>(this T widget) where T : Widget => widget.With(it => it.Flattened = true);

    /// <summary>Puts a frame or another picture behind it.</summary>
    public static T On<T>(this T widget, Picture background) where T : Widget => widget.With(it => it.Background = background);

    /// <summary>Keeps the pointer from what lies behind it.</summary>
    public static T Solid<T>(this T widget) where T : Widget => widget.With(it => it.BlocksInput = true);

    public static Routine FadeTo(this Widget widget, float alpha, float seconds, Action? then = null)
    {
        var from = widget.Alpha;
        return widget.Tween(seconds, t => widget.Alpha = float.Lerp(from, alpha, t), Ease.Linear, then);
    }

    /// <summary>Swells for a moment, to draw the eye to a change. It runs to its end even if the widget is hidden meanwhile.</summary>
    public static Routine Pulse(this Widget widget, float amount = 0.15f, float seconds = 0.25f) =>
        Stage.Current.Persistent.Tween(
            seconds, t => widget.Scale = new Vector2(1 + (amount * t)), Ease.ThereAndBack, () => widget.Scale = Vector2.One);
}
