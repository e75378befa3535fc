using System.Collections.Concurrent;

namespace Kelvarns.Engine.Interaction;

/// <summary>
/// The host reports every pointer and key event here, in device pixels and from any thread. They are queued and handed
/// out in order at the start of the next frame, so none is lost however quick. This part is the queue and the keyboard.
/// </summary>
public sealed partial class Input
{
    private readonly ConcurrentQueue<Action> events = new();

    /// <summary>Raised for a key that no widget used.</summary>
    public event Action<KeyPress>? KeyPressed;

    public static Input Current => Stage.Current.Input;

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focused
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    private TextField? Typist => Focused is { } focused && CanReach(focused) ? focused : null;

    public void MovePointer(Vector2 pixel) => events.Enqueue(() => OnMove(ToSurface(pixel)));

    public void PressPointer(Vector2 pixel) => events.Enqueue(() => OnPress(ToSurface(pixel)));

    public void ReleasePointer(Vector2 pixel) => events.Enqueue(() => OnRelease(ToSurface(pixel)));

    /// <summary>Positive is away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(() => OnWheel(notches));

    public void PressKey(KeyPress press) => events.Enqueue(() => OnKey(press));

    public void TypeText(string text) => events.Enqueue(() => Typist?.Type(text));

    /// <summary>Whether a press in the middle of <paramref name="widget"/> would arrive at it.</summary>
    public bool CanReach(Widget widget) =>
        widget.Responds && Display.Current.HitTest(widget.ToScreen.MapPoint(widget.Area.MidX, widget.Area.MidY)) is { } hit
            && hit.Lineage().Contains(widget);

    internal void Dispatch()
    {
        while (events.TryDequeue(out var handle))
        {
            // An earlier event of this frame may have changed what lies under the pointer.
            Display.Current.LayOut();
            Log.Guard(handle);
        }

        UpdateHover();
    }

    private static Vector2 ToSurface(Vector2 pixel) => pixel / Display.Current.PixelScale;

    private static IEnumerable<Widget> BackToFront() =>
        Display.Current.Layers.SelectMany(layer => layer.Branch()).OfType<Widget>().Where(widget => widget.IsLive);

    private void OnKey(KeyPress press)
    {
        var used = Typist?.Press(press) == true
            || (press.Key == Key.Tab && FocusNext(press.Shift ? -1 : 1))
            || BackToFront().Reverse().Any(widget => widget.Responds && widget.OnKey(press));
        if (!used)
        {
            KeyPressed?.Invoke(press);
        }
    }

    private bool FocusNext(int direction)
    {
        var fields = BackToFront().OfType<TextField>().Where(CanReach).ToList();
        if (fields.Count > 0)
        {
            var current = fields.FindIndex(field => field.HasFocus);
            fields[current < 0 ? 0 : (current + direction + fields.Count) % fields.Count].Focus();
        }

        return fields.Count > 0;
    }
}
