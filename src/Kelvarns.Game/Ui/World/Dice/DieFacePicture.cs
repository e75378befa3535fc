using System.Globalization;

namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>A numbered triangle of amethyst, or of gold for the face that has come up.</summary>
public sealed record DieFacePicture(int Number, bool IsLit) : Picture
{
    public static readonly SKSize Size = new(120, 104);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(size.Width / 2, 0), new(0, size.Height), new(size.Width, size.Height)]);
        using var triangle = builder.Detach();
        using var shader = (IsLit ? Palette.Gold : new Palette(0xffa36cf2, 0xff5a27b0)).Shader(0, size.Height);
        using var stone = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(triangle, stone);

        // The dot tells a six from a nine that lies upside down.
        var text = Number.ToString(CultureInfo.InvariantCulture) + (Number is 6 or 9 ? "." : "");
        var font = Fonts.Get(FontFace.Display, MathF.Round(size.Height * 0.44f));
        using var ink = new SKPaint { IsAntialias = true, Color = IsLit ? Theme.Ink : Theme.Text };
        canvas.DrawText(text, size.Width / 2, size.Height * 0.84f, SKTextAlign.Center, font, ink);
    }
}
