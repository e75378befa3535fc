namespace Kelvarns.Game.Combat.View;

/// <summary>The face of a card: its cost, picture, name and what it does, framed in the colour of its quality.</summary>
public class CardWidget : Widget
{
    public const float CardWidth = 164;
    public const float CardHeight = 232;

    private static readonly Frame Gem = new(Theme.BlueBar, Theme.Heading, Frame.Round, 2, Shadow: 2);
    private static readonly Frame Parchment = new(new Palette(0xfff3e7c6, 0xffd9c395), Theme.Ink, Radius: 6, EdgeWidth: 1);
    private static readonly Frame Ribbon = Theme.Pill with { Radius = 5 };
    private static readonly Frame Shade = Frame.Solid(Theme.Night.Faded(0.45f), 11);
    private static readonly TextStyle DescriptionStyle = new(FontFace.Bold, 15, 0xff33261a, Align.Center);

    private const string AllEnemiesLine = "Deals damage to all enemies.";
    private const string AllTeamLine = "Apply effect to all team members.";

    private readonly Label costText = new(TextStyle.Overlay with { Size = 21 });
    private readonly Label nameText = new(TextStyle.Subheading.Centered with { Size = 15, Wraps = true });
    private readonly Label typeText = new("Spell", TextStyle.Overlay with { Size = 13, Color = Theme.Muted });
    private readonly Label descriptionText = new(DescriptionStyle) { Plain = true };
    private readonly Image picture = new() { Padding = 6 };
    private readonly Widget window;
    private readonly Widget light = new();
    private readonly Func<CardTemplate, string> describe;

    /// <param name="describe">Says what the card does; by default as a list of cards says it.</param>
    public CardWidget(CardTemplate? template = null, Func<CardTemplate, string>? describe = null)
    {
        (Width, Height, this.describe) = (CardWidth, CardHeight, describe ?? Describe);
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

    /// <summary>Whether it is shaded, as a card that cannot be played is. A flattened card keeps the shade in its raster.</summary>
    public bool Shaded { get; set => ChangeLook(ref field, value); }

    /// <summary>What a card does, in the player's language, as a list of cards says it.</summary>
    public static string Describe(CardTemplate card)
    {
        var forMany = card.Effects.OfType<TargetableEffect>()
            .FirstOrDefault(effect => effect.Target is EffectTargetType.AllEnemies or EffectTargetType.AllTeam);
        var line = forMany?.Target == EffectTargetType.AllTeam ? AllTeamLine : AllEnemiesLineFor(card);
        return Lines(Summary(card), UsageInBattle(card), line is null ? null : Texts.Translate(line));
    }

    /// <summary>As the battle's skill bar says it, which names a blow at all enemies and no other target.</summary>
    public static string DescribeOnSkillBar(CardTemplate card) =>
        Lines(Summary(card), UsageInBattle(card), AllEnemiesLineFor(card) is { } line ? Texts.Translate(line) : null);

    /// <summary>As a card in the hand says it: its effects and its limit, nothing more.</summary>
    public static string DescribeInHand(CardTemplate card) =>
        Lines(Effects(card), card.MaxUsages > 0 ? Texts.Format("Max usages: {0}", card.MaxUsages) : null);

    /// <summary>An item's card has the quality of the item of that name, where there is one.</summary>
    public static EqItemQuality QualityOf(CardTemplate card)
    {
        var item = card.IsItemCard ? GameDatabase.Current.GetRawItemByName(card.Name) : null;
        if (card.IsItemCard && item is null)
        {
            Log.Info($"Cannot find item {card.Name}");
        }

        return item?.Quality ?? card.Quality;
    }

    public void SetInfo(CardTemplate template)
    {
        Card = template;
        costText.Text = $"{template.Cost}";
        nameText.Text = template.Name;
        descriptionText.Text = describe(template);
        picture.Picture = template.Picture;

        var edge = QualityOf(template).GetColor();
        var hue = (template.Picture as IconPicture)?.Palette.Bottom ?? edge;
        Background = new Frame(Theme.TileOf(edge).Fill, edge, Radius: 11, EdgeWidth: 2.5f, Shadow: 4);
        window.Background = Parchment with { Fill = new Palette(Theme.Night.Mix(hue, 0.12f), Theme.Night.Mix(hue, 0.42f)) };
        light.Background = new Glow(hue.Faded(0.6f));
    }

    // A text made of the effects' names already says where a blow at all enemies lands.
    private static string? AllEnemiesLineFor(CardTemplate card) =>
        card.Effects.OfType<TargetableEffect>().Any(effect =>
            effect.Target == EffectTargetType.AllEnemies && (card.ForceDescription.Length > 0 || !effect.NamesAllEnemies))
            ? AllEnemiesLine
            : null;

    private static string Summary(CardTemplate card) =>
        card.ForceDescription.Length > 0 ? Texts.Translate(card.ForceDescription) : Effects(card);

    // An effect's name that is a sentence already keeps its one full stop.
    private static string Effects(CardTemplate card) =>
        string.Concat(card.Effects.Select(effect => $"{Texts.Translate(effect.GetName()).TrimEnd('.')}. ")).TrimEnd();

    private static string? UsageInBattle(CardTemplate card) =>
        card.MaxUsages > 0 && !card.Name.Contains("Rune", StringComparison.Ordinal)
            ? Texts.Format("Max usages in battle: {0}", card.MaxUsages)
            : null;

    private static string Lines(params string?[] lines) => string.Join('\n', lines.OfType<string>());

    protected override void DrawOver(Painter painter)
    {
        if (Shaded)
        {
            painter.Draw(Shade, Area);
        }
    }
}
