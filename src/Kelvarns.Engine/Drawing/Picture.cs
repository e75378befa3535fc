namespace Kelvarns.Engine.Drawing;

/// <summary>
/// Vector art that is rasterised once for each size it is shown at. Pictures are values: two equal ones share their
/// rasters, so a picture of your own is a record of whatever decides its look.
/// </summary>
public abstract record Picture
{
    /// <summary>Width over height, or none for a picture that stretches to any shape.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far it paints outside its rectangle, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// For a picture without edges, the pixels across its shorter side that are enough for it to look the same when it is
    /// filtered over more; a large one is then rasterised that coarse, which under software GL makes it cheaper to draw.
    /// None for a picture whose every pixel shows.
    /// </summary>
    public virtual int? PixelsAcross => null;

    public static implicit operator Picture(string reference) => Parse(reference);

    /// <summary>
    /// Reads <c>icon:NAME</c>, <c>icon:NAME/PALETTE</c> (see <see cref="Palette.Parse"/>) or <c>art:PATH</c>, which is
    /// the content file art/PATH.svg.
    /// </summary>
    /// <exception cref="FormatException">It is none of these.</exception>
    public static Picture Parse(string reference) => reference.Split(':', 2) switch
    {
        ["art", var path] => new ArtPicture($"art/{path}.svg"),
        ["icon", var icon] when icon.Split('/') is [var name, var palette] => new IconPicture(name, Palette.Parse(palette)),
        ["icon", var name] => new IconPicture(name, Palette.Gold),
        _ => throw new FormatException($"\"{reference}\" is not a picture."),
    };

    /// <summary>Paints it into (0, 0)-(width, height), in design pixels. It may allocate: it runs once per size.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>Paints it as part of another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        area = Fit(area);
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        Paint(canvas, area.Size);
        canvas.Restore();
    }

    /// <summary>The largest centred part of <paramref name="area"/> that has this picture's shape.</summary>
    public SKRect Fit(SKRect area) => Aspect is { } aspect ? area.AspectFit(new SKSize(aspect, 1)) : area;
}
