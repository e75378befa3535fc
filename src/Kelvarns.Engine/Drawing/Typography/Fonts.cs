using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Kelvarns.Engine.Drawing.Typography;

/// <summary>The shipped typefaces, by size.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontFace, SKTypeface> Typefaces = new()
    {
        [FontFace.Body] = Load(WithLiningFigures(Read("AlegreyaSans_500Medium.ttf"))),
        [FontFace.Bold] = Load(WithLiningFigures(Read("AlegreyaSans_700Bold.ttf"))),
        [FontFace.Display] = Load(Read("Cinzel_700Bold.ttf")),
    };

    private static readonly ConcurrentDictionary<(FontFace Face, float Size), SKFont> Sized = new();

    public static SKFont Get(FontFace face, float size) => Sized.GetOrAdd((face, size), static key =>
        new SKFont(Typefaces[key.Face], key.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        });

    private static byte[] Read(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", file));

    private static SKTypeface Load(byte[] font)
    {
        using var data = SKData.CreateCopy(font);
        return SKTypeface.FromData(data);
    }

    /// <summary>
    /// Alegreya Sans maps the digits to old-style figures, whose zero reads as an o; its lining figures are the next ten glyphs.
    /// Text is drawn without a shaper that could ask for them, so the digits' segment of the character map is moved on by ten.
    /// </summary>
    private static byte[] WithLiningFigures(byte[] font)
    {
        var cmap = Offset(font.AsSpan().IndexOf("cmap"u8) + 8);
        var map = cmap + Offset(cmap + 8);
        var columnLength = Word(map + 6);
        for (var start = map + 16 + columnLength; start < map + 16 + (2 * columnLength); start += 2)
        {
            if (Word(start) == '0')
            {
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(start + columnLength), (ushort)(Word(start + columnLength) + 10));
            }
        }

        return font;

        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

        int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));
    }
}
