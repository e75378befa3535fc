/*
 * The constructor does the fitting: it tries font sizes downwards, breaking the text anew at each,
 * until the lines fit the box or the smallest size is reached and they are cut. Lines are index
 * ranges into the text without tags, which is also how the colours are indexed. The first drawing
 * shapes the lines into positioned runs, and later ones reuse them. Outlined text goes to the
 * painter as a picture when its corner can be snapped; otherwise the runs are written straight to
 * the canvas.
 */
namespace Kelvarns.Engine.Drawing.Typography;

/// <summary>A text broken into lines that fit a box: wrapped, then shrunk, and at last cut short with an ellipsis.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float SmallestScale = 0.68f;
    private const float Slack = 0.5f;
    private const int LongestText = 4000;
    private const string Ellipsis = "…";

    private readonly TextStyle style;
    private readonly SKColor?[]? colors;
    private readonly SKFont font;
    private readonly List<Line> lines;
    private readonly string source;
    private List<Run>? runs;
    private Lettering? lettering;

    /// <param name="markup">Whether colour tags are read; never for text that other people wrote.</param>
    public TextLayout(
        string source,
        TextStyle style,
        float maxWidth = float.PositiveInfinity,
        float maxHeight = float.PositiveInfinity,
        bool markup = true)
    {
        this.style = style;
        // The limit applies before tags are read, so their characters count towards it.
        this.source = source = source.Length > LongestText ? source[..LongestText] : source;
        (Text, colors) = markup ? Markup.Parse(source) : (source, null);
        maxWidth += Slack;
        for (var size = style.Size; ; size--)
        {
            font = Fonts.Get(style.Face, size);
            lines = Break(style.Wraps ? maxWidth : float.PositiveInfinity);
            // LineHeight depends on the font just chosen, so room is worked out per size. At size
            // 20 a line takes 24.4, and a box 48.5 high holds two lines only thanks to the slack:
            // 49 / 24.4 is just over 2.
            var room = Math.Max(1, MathF.Floor((maxHeight + Slack) / LineHeight));
            // From size 18 the limit is 12.24, so 13 is the last size tried. Larger sizes are also
            // refused when a line ends inside a word; the last one accepts that.
            var isSmallest = size - 1 < style.Size * SmallestScale;
            if (lines.Count <= room && lines.TrueForAll(line => line.Width <= maxWidth && (isSmallest || !EndsInsideWord(line))))
            {
                break;
            }

            if (isSmallest)
            {
                // Room is infinite for a box without a height, so the minimum is taken before the
                // cast.
                Cut(maxWidth, (int)Math.Min(room, lines.Count));
                break;
            }
        }

        Size = new Vector2(MathF.Ceiling(lines.Max(line => line.Width)), MathF.Ceiling(lines.Count * LineHeight));
    }

    /// <summary>The text as it reads, without tags.</summary>
    public string Text { get; }

    public Vector2 Size { get; }

    /// <summary>Whether some of the text found no room.</summary>
    public bool IsCut { get; private set; }

    private float LineHeight => font.Size * LineSpacing;

    /// <summary>Draws it with its top left corner at the given point.</summary>
    public void Draw(Painter painter, float x, float y, SKColor? color = null)
    {
        var fill = color ?? style.Color;
        var snapped = painter.Snap(new SKPoint(x, y));
        if (style.Outlined && snapped is not null)
        {
            // One cached picture is much cheaper than two passes of glyphs. Like any text it takes no tint.
            lettering = lettering?.Color == fill ? lettering : new Lettering(this, fill);
            var (tint, flash) = (painter.Tint, painter.Flash);
            (painter.Tint, painter.Flash) = (SKColors.White, 0);
            painter.Draw(lettering, SKRect.Create(x, y, Size.X, Size.Y));
            (painter.Tint, painter.Flash) = (tint, flash);
        }
        else
        {
            Write(painter.Canvas, snapped ?? new SKPoint(x, y), painter.Fill(fill), fill, painter.Alpha);
        }
    }

    private void Write(SKCanvas canvas, SKPoint corner, SKPaint paint, SKColor color, float alpha)
    {
        // Runs are relative to the corner and hold only the colours set by tags, so one shaping
        // serves any position and fill.
        runs ??= Shape();
        // All rims are drawn before any fill, or the rim of one run would cover the edge of its
        // neighbour's letters.
        for (var i = 0; style.Outlined && i < runs.Count; i++)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2 + (font.Size / 10), Theme.Ink.Faded(alpha));
            canvas.DrawText(runs[i].Blob, corner.X + runs[i].X, corner.Y + runs[i].Y, paint);
        }

        foreach (var run in runs)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, (run.Color ?? color).Faded(alpha));
            canvas.DrawText(run.Blob, corner.X + run.X, corner.Y + run.Y, paint);
        }
    }

    private bool EndsInsideWord(Line line) => line.End < Text.Length && Text[line.End] is not (' ' or '\n');

    private float WidthOf(int start, int end) => font.MeasureText(Text.AsSpan(start, end - start));

    /// <summary>Where the longest stretch from <paramref name="start"/> ends that is no wider than <paramref name="width"/>.</summary>
    private int Reach(int start, int end, float width) =>
        float.IsFinite(width) && end > start ? start + font.BreakText(Text.AsSpan(start, end - start), Math.Max(0, width)) : end;

    private List<Line> Break(float width)
    {
        var result = new List<Line>();
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var (start, last) = (paragraph.Start.Value, paragraph.End.Value);
            // The body runs at least once, so an empty paragraph still gives a line and the list
            // is never empty.
            do
            {
                // At least one character is taken even if none fits, or the loop would never
                // advance.
                var end = Math.Min(last, Math.Max(start + 1, Reach(start, last, width)));
                // The search covers start + 1 to end, so a space just past the last fitting
                // character counts as a break.
                var space = end < last ? Text.LastIndexOf(' ', end, end - start) : -1;

                // A word of one letter is not left at the end of a line, which Polish forbids.
                space -= space - 2 > start && Text[space - 2] == ' ' && char.IsLetter(Text[space - 1]) ? 2 : 0;
                end = space > start ? space : end;
                result.Add(new Line(start, end, WidthOf(start, end)));
                // The space at a break belongs to neither line, while a break inside a word skips
                // nothing. With "go w domu" broken at index 4, the rule above moves the break to
                // 2, giving "go" and then "w domu".
                start = space > start ? end + 1 : end;
            }
            while (start < last);
        }

        return result;
    }

    private void Cut(float width, int room)
    {
        IsCut = true;
        var dropped = lines.Count - room;
        lines.RemoveRange(room, dropped);
        var mark = font.MeasureText(Ellipsis);
        for (var i = 0; i < room; i++)
        {
            // The last line kept is marked when lines after it were dropped, even if it fits;
            // others only when too wide, as happens where the style does not wrap.
            if (lines[i] is var line && (line.Width > width || (dropped > 0 && i == room - 1)))
            {
                var end = Reach(line.Start, line.End, width - mark);
                lines[i] = new Line(line.Start, end, WidthOf(line.Start, end) + mark, Ellipsis);
            }
        }
    }

    private List<Run> Shape()
    {
        var result = new List<Run>();
        // This baseline centres the capitals in the line: with a line height of 24 and capitals of
        // 14 it lies at 19, leaving 5 above and below.
        var y = (LineHeight + font.Metrics.CapHeight) / 2;
        foreach (var line in lines)
        {
            var x = style.Align.Place(Size.X - line.Width);
            for (int start = line.Start, end = start + 1; end <= line.End; end++)
            {
                // The line's end is tested first because colors has no entry at the end of the
                // text. The suffix joins the last run and takes its colour.
                if (end == line.End || colors?[end] != colors?[start])
                {
                    if (SKTextBlob.Create(Text[start..end] + (end == line.End ? line.Suffix : ""), font) is { } blob)
                    {
                        result.Add(new Run(blob, x, y, colors?[start]));
                    }

                    x += WidthOf(start, end);
                    start = end;
                }
            }

            y += LineHeight;
        }

        return result;
    }

    /// <summary>Texts that look the same are equal, so a number that comes up again is not rasterised again.</summary>
    private sealed record Lettering(TextLayout Layout, SKColor Color) : Picture
    {
        public override float Bleed => 2 + (Layout.font.Size / 3);

        /// <summary>
        /// The source tells apart texts whose tags differ, and Text tells whether tags were read at
        /// all. Fonts can be compared by reference because Fonts.Get returns one instance per face
        /// and size.
        /// </summary>
        public bool Equals(Lettering? other) => other is { Layout: var twin } && Color == other.Color && (twin == Layout
            || ((twin.source, twin.Text, twin.style, twin.font) == (Layout.source, Layout.Text, Layout.style, Layout.font)
                && twin.lines.SequenceEqual(Layout.lines)));

        /// <summary>
        /// Hashing fewer fields than Equals compares is enough, since equal letterings still get
        /// equal hashes.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Layout.source, Color);

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            Layout.Write(canvas, SKPoint.Empty, paint, Color, 1);
        }
    }

    private readonly record struct Line(int Start, int End, float Width, string Suffix = "");

    private readonly record struct Run(SKTextBlob Blob, float X, float Y, SKColor? Color);
}
