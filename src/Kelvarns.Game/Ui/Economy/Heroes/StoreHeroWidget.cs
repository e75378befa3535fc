/*
 * Presents one store offer and carries out its purchase. SetInfo stores the offer and redraws the
 * price, hero, stats and cards, and BuyHero later works from that stored offer. A purchase has to
 * pass the ownership and gold checks and then a question. Once it is done, the callback given to
 * the constructor tells the owner to refresh its tiles.
 */
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>The offer chosen in the hero shop: who the hero is, the stats, the deck and the button that buys.</summary>
public sealed class StoreHeroWidget : Row
{
    private const float SheetWidth = 440;

    private readonly Portrait heroImage = new(Theme.Tile);
    private readonly Label heroNameText = new(TextStyle.Subheading with { Size = 20 });
    private readonly Label descriptionText = new(TextStyle.Caption) { Color = Theme.Text };
    private readonly HeroStats attributes = new();
    private readonly IconValue goldCostText = new(Icons.Gold);
    private readonly Row cardsDeckContainer = new(Theme.SmallGap);
    private readonly ScrollView deck;
    private readonly Action bought;
    /// <summary>
    /// Null until the first SetInfo, and BuyHero does nothing while it is.
    /// </summary>
    private StoreItem? currentStoreItem;

    public StoreHeroWidget(Action bought)
    {
        this.bought = bought;
        Add(new Column(Theme.SmallGap)
        {
            new Row { heroImage, new Column(gap: 0, Align.Center) { heroNameText, descriptionText }.Grow() }.Grow(),
            attributes,
            new Row(Theme.SmallGap) { goldCostText.On(Theme.Well).Grow(), new Button("Recruit", BuyHero, ButtonStyle.Primary).Grow() },
        }.Wide(SheetWidth));
        deck = Add(new ScrollView(horizontal: true) { cardsDeckContainer }.On(Theme.Well).Pad(10).Grow());
    }

    public void SetInfo(StoreItem storeItem)
    {
        currentStoreItem = storeItem;
        goldCostText.Label.Text = Texts.Format("{0}G", storeItem.cost);
        RenderHeroPresentation(storeItem.heroTemplate);
        RenderCardsDeck(storeItem.heroTemplate);
    }

    private void RenderHeroPresentation(HeroTemplate hero)
    {
        (heroImage.Picture, heroNameText.Text, descriptionText.Text) = (hero.GetSprite(), hero.Name, hero.Description);
        attributes.Show(hero);
    }

    private void RenderCardsDeck(HeroTemplate hero)
    {
        cardsDeckContainer.Fill(hero.GetCardLibrary().Entries.Select(entry => new CardWidget(entry.Card).At(Anchor.Center)));
        // The scroll view outlives the change of hero, so it is sent back to the start to show the
        // new deck from its first card.
        deck.ScrollToTop();
    }

    private void BuyHero()
    {
        var (player, notifications) = (PlayerCharacter.Current, NotificationController.Instance);
        // The id and cost are copied into locals here. The answer to the question thus buys the
        // hero it was asked about, even if another offer has been chosen since.
        if (currentStoreItem is not { heroTemplate.CharacterId: var heroId, cost: var cost })
        {
            return;
        }

        // Checked before the gold, so an owner hears that the hero is already theirs whatever gold
        // is left.
        if (player.availableHeroIds.Contains(heroId))
        {
            notifications.SetNotification("You already own this hero!", NotificationType.ERROR);
        }
        else if (player.IsEnoughGold(cost))
        {
            notifications.Confirm("Are you sure to buy new hero?", () =>
            {
                player.AddNewHero(heroId);
                PlayerEvents.OnRemoveGold(cost);
                notifications.SetNotification(
                    "From the shadows emerges a new champion. Welcome your latest ally to the battle!", NotificationType.SUCCESS);
                // Runs last, because the tiles look up the owned heroes when they redraw and must
                // find the new one there.
                bought();
            });
        }
    }
}
