using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>A hero in the shop's line-up: the figure, the name and the price.</summary>
public sealed class StoreHeroTile : Tappable
{
    private const float LeastWidth = 170;

    private readonly StoreItem offer;
    private readonly IconValue priceText;
    private readonly IconValue ownedMark = new(Icons.Done, "Recruited");

    public StoreHeroTile(StoreItem offer, Action<StoreItem> select)
        : base(() => select(offer))
    {
        var hero = offer.heroTemplate;
        this.offer = offer;
        (Name, MinWidth, Flex, Padding) = ($"Hero:{hero.CharacterId}", LeastWidth, 1, new Insets(8, 2, 8, 4));
        priceText = new IconValue(Icons.Gold, $"{offer.cost}G");
        Add(new Column(gap: 0)
        {
            new FigureView(Outfit.Of(hero)).Grow().With(figure => figure.MaxWidth = LeastWidth).At(new Anchor(Align.Center, Align.Fill)),
            new Row(Theme.SmallGap) { new Label(hero.Name, TextStyle.Subheading).Grow(), priceText, ownedMark },
        });
    }

    public void Render(StoreItem? selected)
    {
        Background = offer == selected ? Theme.SelectedCard : Theme.Card;
        ownedMark.Active = PlayerCharacter.Current.availableHeroIds.Contains(offer.heroTemplate.CharacterId);
        priceText.Active = !ownedMark.Active;
    }
}
