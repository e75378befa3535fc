/*
 * Runs the town's arrival steps once this component starts: tutorial or daily rewards, first-load
 * clean-up, the path panel, the rating request, and the dice roll after a won dungeon. The steps
 * are independent checks, so one arrival can trigger several of them. What was already done is
 * remembered on the player or the game controller, not here. The dice roll ends in OfferArtifacts,
 * which turns its result into a choice of rewards or a message.
 */
namespace Kelvarns.Game.World.Town;

/// <summary>Greets the player on each arrival in the town.</summary>
public sealed class OnKingdomLoadedController : Component
{
    /// <summary>
    /// The comparison is strict, so level 5 is not asked and level 6 is.
    /// </summary>
    private const int LastUnaskedLevel = 5;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private static UserInterfaceController Hud => UserInterfaceController.Instance;

    private static GameController Game => GameController.Instance;

    private static NotificationController Notifications => NotificationController.Instance;

    /// <summary>Two different artifacts, or as many as there are.</summary>
    public static List<EqItem> ChooseRandomArtifacts(IEnumerable<GameItem> artifactRewards) =>
        [.. artifactRewards.Shuffled().Distinct().Take(2).Select(artifact => EqItem.Of(artifact))];

    protected override void OnStart()
    {
        ShowTutorialOrDailyRewards();
        // The flag lives on the game controller, so later arrivals skip this while it stays set.
        if (!Game.isAfterFirstGameInitFunction)
        {
            Game.HideGlobalLoader();
            Game.isAfterFirstGameInitFunction = true;
        }

        if (Player.pod == PathOfDestinyType.NONE)
        {
            Hud.OpenPoDPanel();
        }
        else
        {
            Hud.ClosePoDPanel();
        }

        if (!Player.hasRated && Player.GetAccountLevel() > LastUnaskedLevel)
        {
            Hud.OpenRateUsPopup();
            Game.InitReviewFlow();
        }

        Player.SetMainHeroToFirstSlot();
        if (Game is { isDungeon: true, isDungeonWin: true })
        {
            // Both flags are cleared before the notice opens, so one win is offered one roll, even
            // if the player returns to town again.
            Game.isDungeon = Game.isDungeonWin = false;
            Notifications.Info(
                "Fortune smiles upon you! Seize the chance to mine an artifact. Roll the dice, let fate unfold. Your destiny awaits!",
                () => DiceRollController.Instance?.OpenTable(DiceRollDifficulty.MID, OfferArtifacts, null, true));
        }
    }

    private static void ShowTutorialOrDailyRewards()
    {
        if (!Player.IsQuestCompleted(QuestMarkers.TutorialDone))
        {
            Hud.OpenTutorialPanel();
            return;
        }

        Hud.CloseTutorialPanel();
        if (!Player.hasDailyClaimed)
        {
            Hud.GetDailyRewardsPanel().Open();
        }
    }

    private static void OfferArtifacts(bool isWin)
    {
        // The pattern needs at least one artifact, so a missing template or an empty reward list
        // takes the other branch even on a win.
        if (isWin && ChooseRandomArtifacts(Game.currentDungeonTemplate?.artifactRewards ?? []) is [_, ..] artifacts)
        {
            Hud.GetPickItemPopup().Show(artifacts, 1);
            Notifications.SetNotification("Huh... Pretty good! Pick your Artifact reward!", NotificationType.SUCCESS);
        }
        else
        {
            Notifications.SetNotification("Well, Kelvarn... Not this time! Keep looking for your Artifact chance.", NotificationType.INFO);
        }
    }
}
