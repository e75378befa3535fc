/*
 * Checks by measured bounds that the digits of two faces share a baseline and stand tall.
 */
namespace Kelvarns.Engine.Tests.Drawing;

public sealed class FontTests
{
    [Theory]
    [InlineData(FontFace.Body)]
    [InlineData(FontFace.Bold)]
    public void EveryDigitStandsOnTheLineAndIsTallerThanASmallLetter(FontFace face)
    {
        var font = Fonts.Get(face, 100);
        font.MeasureText("o", out var letter);

        Assert.All("0123456789", digit =>
        {
            font.MeasureText(digit.ToString(), out var figure);
            Assert.InRange(figure.Bottom, -4, 4);
            // Y grows downwards from the baseline, so a smaller top is higher.
            Assert.True(figure.Top < letter.Top - 6);
        });
    }
}
