namespace Kelvarns.Engine.World;

/// <summary>Draws and picks the live visuals, sorted by layer and depth, through the current camera.</summary>
public sealed class WorldView
{
    /// <summary>How far a shake may move the picture, in design pixels, for the backdrop to be moved as a whole.</summary>
    private const float ShakeRoom = 20;

    private readonly List<Visual> visuals = [];
    private readonly List<Camera> cameras = [];
    private long registered;

    /// <summary>The live camera that was switched on last. Without one no world is shown.</summary>
    public Camera? Camera
    {
        get
        {
            while (cameras is [.., { IsLive: false }])
            {
                cameras.RemoveAt(cameras.Count - 1);
            }

            return cameras is [.., var last] ? last : null;
        }
    }

    /// <summary>The foremost visual that a tap on a point of the design surface would pick.</summary>
    public Visual? Pick(Vector2 point)
    {
        if (Camera?.AcceptsTaps() != true)
        {
            return null;
        }

        for (var i = visuals.Count - 1; i >= 0; i--)
        {
            var visual = visuals[i];
            var box = visual.HitBox ?? (visual is Billboard { Content.Active: true } plate ? plate.Content.Bounds : null);
            if (box is { } area && visual is { IsLive: true, Alpha: > 0 } && visual.ToScreen.MapRect(area).Contains(point)
                && Pickable(visual) is { } owner)
            {
                return owner;
            }
        }

        return null;
    }

    internal void Register(Camera camera)
    {
        cameras.RemoveAll(other => other == camera || !other.IsLive);
        cameras.Add(camera);
    }

    internal void Register(Visual visual)
    {
        if (!visual.IsListed)
        {
            (visual.IsListed, visual.Sequence) = (true, registered++);
            visuals.Add(visual);
        }
    }

    internal Widget? HitTest(Vector2 point)
    {
        for (var i = visuals.Count - 1; i >= 0 && Camera is not null; i--)
        {
            if (visuals[i] is Billboard { Content.IsLive: true, Alpha: > 0 } plate
                && plate.Content.HitTest(plate.ToScreen.Invert().MapPoint(point)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void LayOut()
    {
        visuals.RemoveAll(static visual => !(visual.IsListed = visual.IsLive));
        for (var i = 0; i < visuals.Count; i++)
        {
            visuals[i].Depth = visuals[i].Layer == WorldLayer.Backdrop ? 0 : visuals[i].Position.Z;
            (visuals[i] as Billboard)?.LayOut();
        }

        visuals.Sort(
            static (a, b) => ((int)a.Layer, -a.Depth, a.Order, a.Sequence).CompareTo(((int)b.Layer, -b.Depth, b.Order, b.Sequence)));
    }

    internal void Draw(Painter painter, Display display)
    {
        painter.PixelScale = display.PixelScale * Camera.Zoom;
        var camera = Camera;
        var isStill = visuals is [{ Layer: WorldLayer.Backdrop }, ..] && camera is not null;
        var jolt = SKPointI.Empty;
        if (isStill)
        {
            // Within its room a shaken backdrop is drawn as it stands and moved as a whole, so that it can still be kept.
            var room = (int)MathF.Ceiling(ShakeRoom * painter.PixelScale);
            var shift = camera!.Jolt * display.PixelScale;
            camera.IsSteady = Math.Abs(shift.X) <= room && Math.Abs(shift.Y) <= room;
            // The jolt is whole device pixels already; rounding keeps a product such as 2.9999998 from falling a pixel short.
            jolt = camera.IsSteady ? new SKPointI((int)MathF.Round(shift.X), (int)MathF.Round(shift.Y)) : SKPointI.Empty;
            painter.BeginStill(camera.IsSteady ? room : 0);
        }

        for (var i = 0; i < visuals.Count && Camera is not null; i++)
        {
            if (isStill && visuals[i].Layer != WorldLayer.Backdrop)
            {
                EndStill();
            }

            if (visuals[i] is { IsLive: true, Alpha: > 0 } visual)
            {
                var saved = painter.Canvas.Save();
                painter.Canvas.Concat(visual.ToScreen);
                (painter.Alpha, painter.Tint, painter.Flash) = (visual.Alpha, visual.Tint, visual.Flash);
                visual.Draw(painter);
                painter.Canvas.RestoreToCount(saved);
            }
        }

        if (isStill)
        {
            EndStill();
        }

        // The driver draws the world while the interface over it is recorded, and the backdrop while the world is.
        painter.HandOverEarly();
        (painter.Alpha, painter.Tint, painter.Flash) = (1, SKColors.White, 0);

        void EndStill()
        {
            painter.EndStill(jolt);
            painter.HandOverEarly();
            (camera!.IsSteady, isStill) = (false, false);
        }
    }

    private static Visual? Pickable(SceneObject? node) =>
        node is null or Visual { HitBox: not null } ? (Visual?)node : Pickable(node.Parent);
}
