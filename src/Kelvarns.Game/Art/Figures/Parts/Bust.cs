/*
 * Composes a portrait from the parts of the full figure, dressed by Outfit.Of in the look's own
 * pieces. Draw clips to a disc, paints the light, then places each part from back to front.
 */
namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>A round portrait: the head and shoulders of a hero's figure before a light in the colour of the cloak.</summary>
internal static class Bust
{
    /// <summary>
    /// The box must stay square: it is 68 by 68, so a disc of radius 34 around (1, -20) touches all
    /// four sides.
    /// </summary>
    private static readonly SKRect Box = new(-33, -54, 35, 14);
    private static readonly string Disc = Sketch.Circle(Box.Width / 2, Box.MidX, Box.MidY);

    public static Picture Of(HeroLook look) => Drawn.Of(Box, Outfit.Of(look), Draw);

    private static void Draw(Sketch s, Outfit outfit)
    {
        using var rim = SKPath.ParseSvgPathData(Disc);
        s.Canvas.ClipPath(rim, antialias: true);
        s.Patch(Disc, new Palette(outfit.Look.Cloak.Mix(SKColors.White, 0.45f), outfit.Look.Cloak.Mix(Theme.Night, 0.3f)));
        s.Light(Box.MidX, Box.MidY, Box.Width / 2, SKColors.White.Faded(0.45f));
        var attire = Attire.Of(outfit);
        // This arm goes behind the torso; the other is drawn last, over it.
        DrawAt(s, 14, 8, attire, LimbArt.UpperArm);
        DrawAt(s, -1, 50, attire, TorsoArt.Torso);
        DrawAt(s, 0, 0, Face.Of(outfit), HeadArt.Head);
        DrawAt(s, -17, 8, attire, LimbArt.UpperArm);
    }

    /// <summary>
    /// Restoring the canvas after each part keeps the offsets from adding up.
    /// </summary>
    private static void DrawAt<TLook>(Sketch s, float x, float y, TLook look, Action<Sketch, TLook> part)
    {
        using var restore = new SKAutoCanvasRestore(s.Canvas);
        s.Canvas.Translate(x, y);
        part(s, look);
    }
}
