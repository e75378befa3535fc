/*
 * Hands out fonts by face and size, each made on first request from typefaces that are loaded once
 * from the assets folder beside the program.
 */
using System.Collections.Concurrent;

namespace Kelvarns.Engine.Drawing;

/// <summary>The shipped typefaces, by size.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontFace, SKTypeface> Typefaces = new()
    {
        [FontFace.Body] = Load("AlegreyaSans_500Medium.ttf"),
        [FontFace.Bold] = Load("AlegreyaSans_700Bold.ttf"),
        [FontFace.Display] = Load("Cinzel_700Bold.ttf"),
    };

    private static readonly ConcurrentDictionary<(FontFace Face, float Size), SKFont> Sized = new();

    /// <summary>
    /// Callers asking for the same pair get the same SKFont, so changing a property on it would
    /// alter everyone's text.
    /// </summary>
    public static SKFont Get(FontFace face, float size) => Sized.GetOrAdd((face, size), static key =>
        new SKFont(Typefaces[key.Face], key.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias });

    private static SKTypeface Load(string file) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", file));
}
