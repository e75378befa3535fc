/*
 * Checks that ShortLines.Wrap breaks text at spaces, then after slashes, and inside a word only
 * when the word alone exceeds the limit.
 */
using Kelvarns.Engine.Hosting;

namespace Kelvarns.Engine.Tests.Hosting;

public sealed class ShortLinesTests
{
    /// <summary>
    /// In the last case the 20-character word leaves "A" alone on its line, then splits into 16 and
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("It cannot start.", "It cannot start.")]
    [InlineData("The data folder is in use by another copy", "The data folder\nis in use by\nanother copy")]
    [InlineData("Folder /home/player/.local/share/Kelvarns is bad", "Folder\n/home/player/\n.local/share/\nKelvarns is bad")]
    [InlineData("A 0123456789abcdefghij", "A\n0123456789abcdef\nghij")]
    public void NoLineIsLongerThanTheBoxAndNoWordIsLost(string text, string wrapped)
    {
        Assert.Equal(wrapped, ShortLines.Wrap(text, 16));
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, 16));
    }
}
