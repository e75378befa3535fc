namespace Kelvarns.Game.Combat.View;

/// <summary>The face of a card: its cost, picture, name and what it does, framed in the colour of its quality.</summary>
public class CardWidget : Widget
{
    public const float CardWidth = 164;
    public const float CardHeight = 232;

    private static readonly Frame Gem = new(Theme.BlueBar, Theme.Heading, Frame.Round, 2, Shadow: 2);
    private static readonly Frame Parchment = new(new Palette(0xfff3e7c6, 0xffd9c395), Theme.Ink, Radius: 6, EdgeWidth: 1);
    private static readonly Frame Ribbon = Theme.Pill with { Radius = 5 };
    private static readonly TextStyle DescriptionStyle = new(FontFace.Bold, 15, 0xff33261a, Align.Center);

    private readonly Label costText = new(TextStyle.Overlay with { Size = 21 });
    private readonly Label nameText = new(TextStyle.Subheading.Centered with { Size = 15, Wraps = true });
    private readonly Label typeText = new("Spell", TextStyle.Overlay with { Size = 13, Color = Theme.Muted });
    private readonly Label descriptionText = new(DescriptionStyle) { Plain = true };
    private readonly Image picture = new() { Padding = 6 };
    private readonly Widget window;
    private readonly Widget light = new();

    public CardWidget(CardTemplate? template = null)
    {
        (Width, Height) = (CardWidth, CardHeight);
        window = new Widget { light, picture, typeText.At(Anchor.BottomRight, new Insets(Right: 6, Bottom: 2)) };
        descriptionText.Pad(8, 2).On(Parchment);
        Add(new Column(3) { window.Tall(86), nameText.Pad(4, 0).On(Ribbon).Tall(28), descriptionText.Grow() }.Pad(7));
        Add(costText.On(Gem).Sized(34).At(Anchor.TopLeft, 2));
        if (template is not null)
        {
            SetInfo(template);
        }
    }

    public CardTemplate? Card { get; private set; }

    /// <summary>What a card does, in the player's language.</summary>
    public static string Describe(CardTemplate card)
    {
        List<string> lines =
        [
            card.ForceDescription.Length > 0
                ? Texts.Translate(card.ForceDescription)
                : string.Concat(card.Effects.Select(effect => $"{Texts.Translate(effect.GetName()).TrimEnd('.')}. ")).TrimEnd(),
        ];
        if (card.MaxUsages > 0 && !card.Name.Contains("Rune", StringComparison.Ordinal))
        {
            lines.Add(Texts.Format("Max usages in battle: {0}", card.MaxUsages));
        }

        var forMany = card.Effects.OfType<TargetableEffect>()
            .FirstOrDefault(effect => effect.Target is EffectTargetType.AllEnemies or EffectTargetType.AllTeam);
        if (forMany is not null)
        {
            var hostile = forMany.Target == EffectTargetType.AllEnemies;
            lines.Add(Texts.Translate(hostile ? "Deals damage to all enemies." : "Apply effect to all team members."));
        }

        return string.Join('\n', lines);
    }

    public void SetInfo(CardTemplate template)
    {
        Card = template;
        costText.Text = $"{template.Cost}";
        nameText.Text = template.Name;
        descriptionText.Text = Describe(template);
        picture.Picture = template.Picture;

        var edge = template.Quality == EqItemQuality.NORMAL ? Theme.Edge : template.Quality.GetColor();
        var hue = (template.Picture as IconPicture)?.Palette.Bottom ?? edge;
        Background = new Frame(Theme.TileOf(edge).Fill, edge, Radius: 11, EdgeWidth: 2.5f, Shadow: 4);
        window.Background = Parchment with { Fill = new Palette(Theme.Night.Mix(hue, 0.12f), Theme.Night.Mix(hue, 0.42f)) };
        light.Background = new Glow(hue.Faded(0.6f));
    }
}
