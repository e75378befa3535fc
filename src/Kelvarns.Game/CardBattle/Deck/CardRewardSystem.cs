/*
 * Runs the step between a won battle and its closing popup: the view is given the offered cards
 * and calls OnChosen with the pick, or with null for none. Either way the popup follows.
 */
using Kelvarns.Game.CardBattle.Hud;
using Kelvarns.Game.CardBattle.RunMap;

namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Offers the victor three cards of the reward library, of which one joins the run's deck.</summary>
public sealed class CardRewardSystem(GameBootstrap battle, CardRewardView view) : BaseSystem(battle)
{
    private const int Offered = 3;

    public void OnPlayerRedeemedReward() =>
        view.AddCards(CardBattleCards.Current.RewardCards.Entries.Shuffled().Take(Offered).Select(entry => entry.Card), OnChosen);

    private void OnChosen(CardTemplate? card)
    {
        if (card is not null)
        {
            CardBattleCards.Current.Grant(card);
            // Grant only changes the save data in memory, so saving has to come after it.
            StoredRun.SavePlayerData(GameInfo.Instance.SaveData);
            Sounds.Play("success");
            NotificationController.Instance.SetNotification(
                Texts.Format("{0} joins your deck.", Texts.Translate(card.Name)), NotificationType.SUCCESS);
        }

        Battle.endBattlePopup.ShowAtOnce();
    }
}
