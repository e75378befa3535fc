namespace Kelvarns.Game.World.MapObjects;

/// <summary>Keeps what the world shows by its name, a map object's plate or a location's badge, out from under the bars.</summary>
public static class BarClearance
{
    /// <summary>
    /// A short or a wide window crops the world, and a plate that would hang under a bar is moved up or down into view from where
    /// it rests: the way nearer to its middle, unless that way leads out of the window, as below a bar at the window's edge.
    /// </summary>
    public static void Keep(Billboard plate, Vector2 rest)
    {
        plate.Offset = rest;
        if (PerRun.Find<UserInterfaceController>() is not { } hud)
        {
            return;
        }

        var bars = hud.BarAreas();
        var area = plate.Content.ScreenBounds;
        var height = Display.Current.Size.Y;
        for (var i = 0; i < bars.Count; i++)
        {
            if (bars[i].IntersectsWith(area))
            {
                var (up, down) = (bars[i].Top - area.Bottom, bars[i].Bottom - area.Top);
                var shift = bars[i].MidY > area.MidY
                    ? (area.Top + up < 0 ? down : up)
                    : (area.Bottom + down > height ? up : down);
                area.Offset(0, shift);
                plate.Offset += new Vector2(0, shift / Camera.Zoom);
            }
        }
    }
}
