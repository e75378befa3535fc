/*
 * Draws the SVG paths stored under a name in assets/icons.json, scaled to the width it is given.
 * The file is read once, at the first lookup, and shared by all icons. A name it lacks paints
 * nothing.
 */
using System.Text.Json;

namespace Kelvarns.Engine.Drawing;

/// <summary>An icon of the icon set, filled with a gradient inside a dark outline.</summary>
public sealed record IconPicture(string Name, Palette Palette) : Picture
{
    private const float Box = 512;
    private const float Margin = 22;

    private static readonly Lazy<Dictionary<string, string[]>> Library = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "icons.json"))) ?? []);

    /// <summary>The outline's colour; transparent gives a flat silhouette.</summary>
    public SKColor Outline { get; init; } = Theme.Ink;

    public override float? Aspect => 1;

    public bool Exists => Library.Value.ContainsKey(Name);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = size.Width / (Box + (2 * Margin));
        using var shader = Palette.Shader(0, Box);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        // The stroke is centred on the path, so at most half of 44 units, just the margin, falls
        // outside the box. At 55.6 pixels wide, scale is 0.1 and 4 pixels become 40 units.
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Outline,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Math.Clamp(4 / scale, 18, 2 * Margin),
        };
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate(Margin, Margin);
        // All outlines go down before any fill, so fills cover their inner halves.
        foreach (var paint in new[] { outline, fill })
        {
            foreach (var data in Library.Value.GetValueOrDefault(Name, []))
            {
                using var path = SKPath.ParseSvgPathData(data);
                canvas.DrawPath(path, paint);
            }
        }

        canvas.Restore();
    }
}
