/*
 * Turns a short text into a pair of colours, and the pair into a vertical gradient shader. Parsing
 * tries a fixed table of names first and only then reads the text as two colours. Being a record
 * struct, a palette compares by its colours, so equal ones let equal pictures share rasters.
 */
using System.Collections.Frozen;

namespace Kelvarns.Engine.Drawing;

/// <summary>A two-stop gradient, from the top down.</summary>
public readonly record struct Palette(SKColor Top, SKColor Bottom)
{
    private static readonly FrozenDictionary<string, Palette> Named = new Dictionary<string, Palette>
    {
        ["gold"] = new(0xfffbe6a6, 0xffc8922f),
        ["steel"] = new(0xfff2f5fa, 0xff8b95a8),
        ["iron"] = new(0xffaab1bf, 0xff565d6e),
        ["bronze"] = new(0xfff0b877, 0xff9a5c26),
        ["leather"] = new(0xffd6a06a, 0xff7c4e2b),
        ["wood"] = new(0xffb98c5c, 0xff66452a),
        ["stone"] = new(0xffc2bfb8, 0xff6d6a69),
        ["sand"] = new(0xfff4e0b0, 0xffb9935a),
        ["bone"] = new(0xfffaf4e2, 0xffb3a68a),
        ["flesh"] = new(0xfff7cfa8, 0xffc58a62),
        ["blood"] = new(0xffff9184, 0xffb8222f),
        ["fire"] = new(0xffffd36b, 0xffe2491d),
        ["rose"] = new(0xffffb7dd, 0xffc93b8c),
        ["arcane"] = new(0xffdcb8ff, 0xff7a45c9),
        ["shadow"] = new(0xff9a8cbb, 0xff3f345c),
        ["water"] = new(0xffa9d4ff, 0xff3570c4),
        ["frost"] = new(0xffe6faff, 0xff62b6e0),
        ["ghost"] = new(0xffdafaf6, 0xff58a3b5),
        ["nature"] = new(0xffb9e79a, 0xff3f8a48),
        ["poison"] = new(0xffdcf57a, 0xff5a9a22),
        ["holy"] = new(0xffffffff, 0xfff2d47c),
        ["white"] = new(0xffffffff, 0xffffffff),
    }.ToFrozenDictionary();

    /// <summary>
    /// Icon references without a palette use this, so the table must keep its "gold" entry or the
    /// lookup throws.
    /// </summary>
    public static Palette Gold => Named["gold"];

    /// <summary>Reads one of the names above, or two colours as <c>#rrggbb-#rrggbb</c>.</summary>
    public static Palette Parse(string text)
    {
        if (Named.TryGetValue(text, out var palette))
        {
            return palette;
        }

        // There must be exactly two parts: "#ff0000-#0000ff" gives red over blue, while one colour
        // alone or three throw.
        return text.Split('-') is [var first, var second]
            && SKColor.TryParse(first, out var top) && SKColor.TryParse(second, out var bottom)
            ? new Palette(top, bottom)
            : throw new FormatException($"\"{text}\" is not a palette.");
    }

    /// <summary>
    /// The caller disposes the shader. Above the first height and below the second, the end colours
    /// continue unchanged.
    /// </summary>
    public SKShader Shader(float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [Top, Bottom], SKShaderTileMode.Clamp);
}
