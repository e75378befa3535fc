/*
 * Draws one offer as a tile that hands the offer back to its owner when tapped. The figure, name
 * and price are set once in the constructor, while Render updates what can change: the selection
 * and the ownership.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>A hero in the shop's line-up: the figure, the name and the price.</summary>
public sealed class StoreHeroTile : Tappable
{
    private const float TileWidth = 193;
    private const float PriceRoom = 44;

    private readonly StoreItem offer;
    private readonly Label priceText;
    private readonly Image ownedMark = new(Icons.Done, Theme.SmallIcon);

    public StoreHeroTile(StoreItem offer, Action<StoreItem> select)
        : base(() => select(offer))
    {
        var hero = offer.heroTemplate;
        this.offer = offer;
        (Name, Width, Padding) = ($"Hero:{hero.CharacterId}", TileWidth, Theme.SmallGap);
        priceText = new Label(Texts.Format("{0}G", offer.cost), TextStyle.Value) { Color = Theme.Heading };
        Add(new Column(gap: 0)
        {
            new FigureView(Outfit.Of(hero)).Pad(new Insets(Right: PriceRoom)).Grow(),
            new Label(hero.Name, TextStyle.Subheading.Centered).Tall(Theme.LargeGap),
        });
        Add(priceText.At(Anchor.TopRight));
        Add(ownedMark.At(Anchor.TopRight));
    }

    public void Render(StoreItem? selected)
    {
        Background = offer == selected ? Theme.SelectedCard : Theme.Card;
        // The mark and the price share one corner, so exactly one of them is shown. Ownership is
        // read afresh, which lets a tile change right after a purchase.
        ownedMark.Active = PlayerCharacter.Current.availableHeroIds.Contains(offer.heroTemplate.CharacterId);
        priceText.Active = !ownedMark.Active;
    }
}
