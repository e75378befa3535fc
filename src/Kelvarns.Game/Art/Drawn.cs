namespace Kelvarns.Game.Art;

/// <summary>A picture sketched in coordinates of its own, whose origin is the point that it turns about.</summary>
/// <param name="Box">The rectangle that the sketch stays inside.</param>
public abstract record Drawn(SKRect Box) : Picture
{
    public override float? Aspect => Box.Width / Box.Height;

    /// <param name="draw">A static method or lambda, so that pictures of equal looks are equal and share their rasters.</param>
    public static Drawn Of<TLook>(SKRect box, TLook look, Action<Sketch, TLook> draw) => new WithLook<TLook>(box, look, draw);

    /// <summary>Draws it at its own size, with its origin at the canvas's.</summary>
    public void Draw(Painter painter) => painter.Draw(this, Box);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Scale(size.Width / Box.Width, size.Height / Box.Height);
        canvas.Translate(-Box.Left, -Box.Top);
        Compose(new Sketch(canvas));
        canvas.Restore();
    }

    protected abstract void Compose(Sketch sketch);

    private sealed record WithLook<TLook>(SKRect Box, TLook Look, Action<Sketch, TLook> Drawing) : Drawn(Box)
    {
        protected override void Compose(Sketch sketch) => Drawing(sketch, Look);
    }
}
