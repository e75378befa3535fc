namespace Kelvarns.Game.Art.Figures;

/// <summary>An animated figure on a screen, as large as its rectangle allows and sharp at any size.</summary>
public sealed class FigureView : Widget
{
    // Room for the shadow, a tall hat and the reach of a weapon, as multiples of the figure's height.
    private const float RoomTall = 1.3f;
    private const float RoomWide = 1.08f;
    private const float Floor = 0.08f;

    private static readonly Vector2 UsualSize = new(200, 240);
    private static readonly Glow Spotlight = new(Theme.Heading.Faded(0.2f));

    /// <param name="figure">One that is not in the scene; the view moves and draws it.</param>
    public FigureView(Figure? figure = null) => (Figure, Background) = (figure, Spotlight);

    /// <summary>Shows a hero; <see cref="Outfit"/> makes an outfit for the player's heroes, other players and classes.</summary>
    public FigureView(Outfit outfit)
        : this(new HeroFigure(outfit))
    {
    }

    public Figure? Figure { get; set; }

    /// <summary>Shows a hero in the given outfit. A hero already on show changes clothes without missing a breath.</summary>
    public void Show(Outfit outfit)
    {
        if (Figure is HeroFigure hero)
        {
            hero.Outfit = outfit;
        }
        else
        {
            Figure = new HeroFigure(outfit);
        }
    }

    protected override Vector2 MeasureContent(float room) => UsualSize with { X = Math.Min(room, UsualSize.X) };

    protected override void OnUpdate() => Figure?.Advance(Clock.UnscaledDelta);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var area = Padding.Shrink(Area);
        var height = Math.Min(area.Height / RoomTall, area.Width / RoomWide);
        if (Figure is not null && height > 0)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(area.MidX, area.MidY + (height * ((RoomTall / 2) - Floor)));
            Figure.Paint(painter, Figure.Size * height / Figure.Height);
            painter.Canvas.Restore();
        }
    }
}
