namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>A large picture in a halo: what a dialog or a card is about.</summary>
public sealed class Emblem : Widget
{
    private readonly Image image;

    public Emblem(Picture? picture = null, float size = Theme.Emblem, SKColor? halo = null)
    {
        (Width, Height, Anchor) = (size, size, Anchor.Center);
        Add(new Image(new Glow((halo ?? Theme.Edge).Faded(0.45f), 0.15f), size * 1.6f));
        image = Add(new Image(picture, size * 0.86f));
    }

    public Picture? Picture
    {
        get => image.Picture;
        set => image.Picture = value;
    }
}
