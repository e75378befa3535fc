using System.Collections.Concurrent;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Kelvarns.Engine.Drawing;

/// <summary>An SVG file of the content.</summary>
public sealed record ArtPicture(string ContentPath) : Picture
{
    private static readonly ConcurrentDictionary<string, SKSvg> Documents = new();

    /// <summary>
    /// A drawing may show other files of the content beside it, but reaches no address: art comes from the content host too, and
    /// would otherwise make the game fetch whatever it names.
    /// </summary>
    private static readonly SvgParameters FilesOnly = new(null, null, null, new SvgDocumentLoadOptions
    {
        ProcessingMode = SvgProcessingMode.Static,
        ExternalResources = SvgExternalResourcePolicy.SameOrigin,
    });

    private SKPicture? drawing;

    /// <summary>The size that the file gives itself.</summary>
    public SKSize NaturalSize => Drawing.CullRect.Size;

    public override float? Aspect => NaturalSize.Width / NaturalSize.Height;

    private SKPicture Drawing => drawing ??= Load();

    public bool Equals(ArtPicture? other) => other?.ContentPath == ContentPath;

    public override int GetHashCode() => ContentPath.GetHashCode();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = SKMatrix.CreateScale(size.Width / NaturalSize.Width, size.Height / NaturalSize.Height);
        canvas.DrawPicture(Drawing, in scale);
    }

    private SKPicture Load()
    {
        var file = Stage.Current.Content.Find(ContentPath) ?? throw new FileNotFoundException($"There is no picture {ContentPath}.");
        return Documents.GetOrAdd(file, static path => SKSvg.CreateFromFile(path, FilesOnly)).Picture
            ?? throw new InvalidDataException($"{ContentPath} is no drawing.");
    }
}
