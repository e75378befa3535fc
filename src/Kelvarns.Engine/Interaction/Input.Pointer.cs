namespace Kelvarns.Engine.Interaction;

// Turns presses and moves into taps and drags, for the widget under the pointer or else for the world's camera.
public sealed partial class Input
{
    /// <summary>How far a press may wander and still be a tap.</summary>
    private const float TapSlop = 10;

    /// <summary>The world follows the pointer, so a press on it can wander further and still mean what it began on.</summary>
    private const float WorldTapSlop = 30;

    private Widget? touched;
    private Widget? dragged;
    private Visual? pressedVisual;
    private Camera? pressedCamera;
    private bool isPanning;

    /// <summary>Where the pointer is on the design surface.</summary>
    public Vector2 Pointer { get; private set; } = new(-1000);

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPoint { get; private set; }

    public bool IsPointerDown { get; private set; }

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    /// <summary>What a tap would pick in the world.</summary>
    public Visual? HoveredVisual { get; private set; }

    private static Camera? Camera => Display.Current.World.Camera;

    private void UpdateHover()
    {
        var hit = Display.Current.HitTest(Pointer);
        Hovered = hit is { Responds: true } && dragged is null ? hit : null;
        HoveredVisual = hit is null && !isPanning ? Display.Current.World.Pick(Pointer) : null;
    }

    private void OnPress(Vector2 point)
    {
        if (IsPointerDown)
        {
            // The release was lost outside the window: end that press without a tap.
            EndPress(point);
        }

        (Pointer, PressPoint, IsPointerDown) = (point, point, true);
        var hit = Display.Current.HitTest(point);
        Focused = null;
        (touched, Pressed) = (hit, hit is { Responds: true } ? hit : null);
        pressedCamera = hit is null || hit.Lineage().Any(node => node is Visual) ? Camera : null;
        pressedVisual = hit is null ? Display.Current.World.Pick(point) : null;
        Pressed?.OnPress(point);
    }

    private void OnMove(Vector2 point)
    {
        var delta = point - Pointer;
        Pointer = point;
        pressedVisual = Vector2.Distance(point, PressPoint) > WorldTapSlop ? null : pressedVisual;
        if (IsPointerDown && dragged is null && !isPanning && Vector2.Distance(point, PressPoint) > TapSlop)
        {
            dragged = touched?.Lineage().OfType<Widget>()
                .FirstOrDefault(widget => widget.IsLive && widget.Responds && widget.OnDragStart());
            isPanning = dragged is null && pressedCamera is not null;
            delta = point - PressPoint;
        }

        if (dragged is { IsLive: true })
        {
            dragged.OnDrag(point, delta);
        }
        else if (isPanning && pressedCamera is { IsLive: true })
        {
            pressedCamera.Pan(delta);
        }
    }

    private void OnRelease(Vector2 point)
    {
        OnMove(point);
        var (pressed, camera, isTap) = (Pressed, pressedCamera, IsPointerDown && dragged is null && !isPanning);
        var (hit, picked) = (Display.Current.HitTest(point), pressedVisual);
        EndPress(point);

        // A list that was rendered anew during the press has a twin where the pressed tile was.
        var isSame = hit == pressed || (pressed is { IsDestroyed: true, Name.Length: > 0 } && hit?.Name == pressed.Name);
        if (isTap && isSame && hit is { IsLive: true, Responds: true })
        {
            hit.OnTap();
        }
        else if (picked is { IsLive: true } && camera is { IsLive: true } && camera.AcceptsTaps())
        {
            camera.Tap(picked);
        }
    }

    private void EndPress(Vector2 point)
    {
        var (wasPressed, wasDragged) = (Pressed, dragged);
        (touched, Pressed, dragged, pressedCamera, isPanning, IsPointerDown) = (null, null, null, null, false, false);
        pressedVisual = null;
        if (wasDragged is { IsLive: true })
        {
            wasDragged.OnDragEnd(point);
        }

        if (wasPressed is { IsLive: true })
        {
            wasPressed.OnRelease(point);
        }
    }

    private void OnWheel(float notches)
    {
        const float PanPerNotch = 90;
        if (Display.Current.HitTest(Pointer) is { } hit)
        {
            _ = hit.Lineage().OfType<Widget>().Any(widget => widget.Responds && widget.OnWheel(notches));
        }
        else
        {
            Camera?.Pan(new Vector2(notches * PanPerNotch, 0));
        }
    }
}
