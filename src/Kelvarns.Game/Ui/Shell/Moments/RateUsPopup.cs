/*
 * Offers one button that grants the gift, records the rating, closes the popup and opens the store
 * page, in that order.
 */
using Kelvarns.Game.Platform;

namespace Kelvarns.Game.Ui.Shell.Moments;

/// <summary>Asks for a rating, and thanks for it with a gift.</summary>
public sealed class RateUsPopup : UserInterfacePanel
{
    public RateUsPopup() => Content = new Dialog("Enjoying Kelvarns?")
    {
        new Column(Theme.LargeGap)
        {
            new Emblem("icon:stars-stack"),
            new Label("Rate the game and take a gift for your journey.", TextStyle.Message),
            new Button("Rate the game", OpenGooglePlayRating, ButtonStyle.Primary).At(Anchor.Center),
        },
    };

    private void OpenGooglePlayRating()
    {
        PlayerEvents.OnAddItemToEqItems(EqItem.Of(ItemIds.RatingGift));
        // The flag is set before UpdateHasRated, which takes no argument and so cannot be told the
        // value by this call.
        Player.hasRated = true;
        PlayerRepository.UpdateHasRated();
        Hud.CloseRateUsPopup();
        OutboundLinks.Open(GameSettings.Current.StorePage);
    }
}
