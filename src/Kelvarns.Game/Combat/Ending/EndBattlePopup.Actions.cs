using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Combat.Ending;

// What its buttons do.
public sealed partial class EndBattlePopup
{
    public void OnContinueButtonPressed()
    {
        // Hiding it ends this, so a battle is paid once however often the button is pressed.
        if (!Interactable)
        {
            return;
        }

        var (game, hud) = (GameController.Instance, UserInterfaceController.Instance);
        var dungeon = BattleSceneController.Instance is { isDungeon: true, currentDungeonTemplate: { } left } ? left : null;
        Hide();
        Continued?.Invoke();
        if (dungeon is null)
        {
            hud.Show();
        }

        Pay();
        BattleMapController.Instance?.DisableBattleMap();
        (game.isBrawlBattleActive, game.isArtifactDungeonActive, game.isInBattleInstance) = (false, false, false);
        BattleIntroductions.OfferNext();
        ClearRenderedRewards();
        PlayerRepository.UpdateDragonSoul();
        PlayerRepository.UpdateIsAutoPlay();
        hud.UpdateTopBar();
        if (dungeon is not null)
        {
            // Only a party dungeon is followed by the town's roll for an artifact.
            game.isDungeon &= !dungeon.isForgottenDungeon;
            Stage.Current.SceneLoaded += ShowOnArrival;
            Transition.LoadLevel(dungeon.backSceneName.Length >= 2 ? dungeon.backSceneName : GameController.TownScene);
        }

        // The bars come back over the scene that the dungeon returns to, not over the dungeon as it fades.
        void ShowOnArrival(SceneObject scene)
        {
            Stage.Current.SceneLoaded -= ShowOnArrival;
            hud.Show();
        }
    }

    public void OnCardRewardButtonPressed()
    {
        Hide();
        rewardButton.Active = false;
        cardRewardEvent?.Invoke();
    }

    public void OnGambitInit() => Hide();

    /// <summary>A won roll pays the gold and experience; Continue then pays them again.</summary>
    public void OnGambit(bool isWin)
    {
        Show();
        if (isWin)
        {
            Pay();
        }
    }

    /// <summary>A table left without a throw reports no result, and the popup is the only way out of the battle.</summary>
    private void OnGambitClosed(bool isWin)
    {
        if (!Interactable)
        {
            StopRoutines();
            ShowAtOnce();
        }
    }

    private void Pay()
    {
        if (currentRewardGold > 0)
        {
            PlayerEvents.OnAddGold(currentRewardGold);
        }

        if (currentRewardExp > 0)
        {
            PlayerEvents.OnAddExp(currentRewardExp, BattleMapController.Instance?.currentBattleMapConfiguration?.battleMapId ?? 0);
        }
    }
}
