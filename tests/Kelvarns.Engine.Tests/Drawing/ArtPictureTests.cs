/*
 * Paints an SVG from the overlay directory that refers to a file beside it and, in several ways,
 * to a local web address. A listener on that address counts connections while the picture is
 * painted: the file must show and the count must stay at zero.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelvarns.Engine.Tests.Drawing;

public sealed class ArtPictureTests : StageTest
{
    [Fact]
    public async Task ADownloadedDrawingShowsTheFilesBesideItButFetchesNoAddress()
    {
        // Port 0 lets the system pick a free one, which the address below then uses.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        var fetches = 0;
        var answering = Task.Run(async () =>
        {
            // Each connection is closed at once, so that a fetch fails quickly rather than waiting for an answer.
            while (true)
            {
                using var connection = await listener.AcceptSocketAsync();
                Interlocked.Increment(ref fetches);
            }
        });
        var overlay = Directory.CreateDirectory(Path.Combine(Folder, "downloaded")).FullName;
        Stage.Content.OverlayDirectory = overlay;
        File.WriteAllText(Path.Combine(overlay, "dot.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#ff0000"/></svg>
            """);
        File.WriteAllText(Path.Combine(overlay, "bait.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="20" height="10">
              <filter id="f"><feImage href="{address}/filter.png"/></filter>
              <image href="dot.svg" width="10" height="10"/>
              <image href="{address}/image.png" x="10" width="10" height="10"/>
              <image xlink:href="{address}/old-image.png" x="10" width="10" height="10"/>
              <use xlink:href="{address}/other.svg#part"/>
              <rect x="10" width="10" height="10" fill="#00ff00" filter="url(#f)"/>
            </svg>
            """);

        using var picture = new SKBitmap(20, 10);
        using (var canvas = new SKCanvas(picture))
        {
            new ArtPicture("bait.svg").Paint(canvas, new SKSize(20, 10));
        }

        // The accept loop has no end of its own, so this waits 200 ms for a connection that is
        // still on its way to be counted.
        await Task.WhenAny(answering, Task.Delay(200));
        Assert.Equal(0, fetches);
        // The left half comes from dot.svg. Without it, zero fetches could also mean that nothing
        // was drawn.
        Assert.Equal(SKColors.Red, picture.GetPixel(5, 5));
    }
}
