/*
 * Checks how text is measured, wrapped, shrunk, coloured and translated, by comparing the engine's
 * own results with each other instead of with fixed pixel sizes. The layout tests take an
 * unconstrained TextLayout as the yardstick for a constrained one. The label tests put a Label on
 * the stage with Show and either read ShownText or paint a picture and look at which pixels
 * changed.
 */
namespace Kelvarns.Engine.Tests.Drawing.Typography;

public sealed class TextLayoutTests : StageTest
{
    private const string Sentence = "The healer mends your wounds for nothing";

    private static readonly TextStyle Body = TextStyle.Body;

    [Fact]
    public void TextWrapsBetweenWordsAndAtLineBreaks()
    {
        var byHand = new TextLayout("The healer mends your\nwounds for nothing", Body).Size;

        // The 20 extra units absorb rounding but are too few for "wounds" to fit on the first
        // line, so the wrapped text must break where the hand-broken text does.
        Assert.Equal(byHand, new TextLayout(Sentence, Body, byHand.X + 20).Size);
        Assert.InRange(byHand.Y / new TextLayout(Sentence, Body).Size.Y, 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(Sentence, false, 0.85f, false)]
    [InlineData(Sentence, false, 0.4f, true)]
    [InlineData("Niezwyciężony", true, 0.85f, false)]
    public void OneLineOrOneWordShrinksBeforeItIsCutOrSplit(string text, bool wraps, float share, bool isCut)
    {
        var natural = new TextLayout(text, Body).Size;

        // A natural width of 200 with a share of 0.4 gives a limit of 80. Shrinking stops before
        // the text gets that narrow, so the rest is cut.
        var fitted = new TextLayout(text, Body with { Wraps = wraps }, natural.X * share);

        Assert.Equal(isCut, fitted.IsCut);
        Assert.InRange(fitted.Size.X, natural.X * (share - 0.1f), (natural.X * share) + 1.5f);
        // Losing at least one unit of height proves that the text shrank, and a second line would
        // push the height over the upper bound.
        Assert.InRange(fitted.Size.Y, natural.Y * 0.6f, natural.Y - 1);
    }

    [Theory]
    [InlineData(Sentence + " " + Sentence + " " + Sentence)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("a\n\n\n\nb\nc\n")]
    [InlineData("   x                                                          y")]
    [InlineData("x🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉🐉 zażółć")]
    public void ALabelPaintsNothingOutsideItsBox(string text)
    {
        var label = Show(new Label(text).Sized(120, 46).At(Anchor.Center));

        using var picture = Paint();
        var inked = Pixels(picture, color => color != Theme.Night);

        // Assert.All passes on an empty list, so a label that painted nothing has to be caught
        // here.
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(SKRect.Inflate(label.ScreenBounds, 2, 2).Contains(point)));
    }

    [Fact]
    public void ColourRunsNestAndAreDrawnInTheirColours()
    {
        var label = Show(new Label(Markup.Colored($"H {Markup.Colored("H", SKColors.Lime)} H", SKColors.Red), TextStyle.Banner));

        using var picture = Paint();
        var (red, green) = (Pixels(picture, color => color == SKColors.Red), Pixels(picture, color => color == SKColors.Lime));

        Assert.Equal("H H H", label.ShownText);
        Assert.NotEmpty(green);
        // Red reaching at least 20 pixels beyond the green on both sides shows that the outer
        // colour resumes once the inner run ends.
        Assert.All(green, point => Assert.InRange(point.X, red.Min(p => p.X) + 20, red.Max(p => p.X) - 20));
    }

    [Theory]
    [InlineData("<color=#ff0000>open", false, "open")]
    [InlineData("<color=#ff0000aa>a</color></color> < b", false, "a < b")]
    [InlineData("Heal", false, "Ulecz")]
    [InlineData("Heal", true, "Heal")]
    [InlineData("<color=#ff0000>Admin</color>", true, "<color=#ff0000>Admin</color>")]
    public void ALabelIsTranslatedAndReadsTagsUnlessItIsPlain(string text, bool plain, string shown)
    {
        var label = Show(new Label(text) { Plain = plain });

        // Set after the label is shown, so ShownText has to follow a translation that arrives
        // late.
        Stage.Display.Translate = english => english == "Heal" ? "Ulecz" : english;

        Assert.Equal(shown, label.ShownText);
    }
}
