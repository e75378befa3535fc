namespace Kelvarns.Game.Art.Scenery;

/// <summary>A place as one still picture that fills any rectangle.</summary>
public sealed record SceneryPicture(string Place) : Picture
{
    public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawColor(new SKColor(0xff35503f));
}
