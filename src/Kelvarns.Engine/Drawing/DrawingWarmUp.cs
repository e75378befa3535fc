using Svg.Skia;

namespace Kelvarns.Engine.Drawing;

/// <summary>Pays the one-time costs of the first picture, so that a host can do that on another thread while its window opens.</summary>
public static class DrawingWarmUp
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#fff"/><stop offset="1"/></radialGradient>
            <clipPath id="c"><rect width="8" height="8" rx="1"/></clipPath>
          </defs>
          <g transform="translate(1 1) scale(.5)" clip-path="url(#c)" stroke="#000" stroke-width="1" stroke-linejoin="round">
            <path id="d" d="M0 0L4 0Q8 0 8 4C8 6 6 8 4 8A4 4 0 0 1 0 4Z" fill="url(#a)"/>
            <ellipse cx="4" cy="4" rx="2" ry="1" fill="url(#b)" opacity=".5"/>
            <circle r="1"/>
            <use xlink:href="#d"/>
          </g>
        </svg>
        """;

    /// <summary>Needs no stage.</summary>
    public static void Run()
    {
        using var document = SKSvg.CreateFromSvg(Sample);
        _ = new TextLayout("0", TextStyle.Body);
    }
}
