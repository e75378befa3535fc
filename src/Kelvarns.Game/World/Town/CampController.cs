/*
 * Moves the player between the town map and the camp's interior. The house's Active flag is the
 * one record of which is shown: it starts false, and this class only reads it, leaving the showing
 * and hiding to the battle map controller. Leaving and refreshing do nothing while the flag is
 * false.
 */
namespace Kelvarns.Game.World.Town;

/// <summary>Takes the town into and out of the player's camp, where the hero team stands.</summary>
public sealed class CampController : Component
{
    private const string Introduction =
        "Here is your camp. Visit here to heal your hero, craft and upgrade items, or just see how your hero looks in the new equipment.";

    public static CampController? Instance => PerRun.Find<CampController>();

    public CampHouse House { get; } = new() { Active = false };

    public bool isInHouse => House.Active;

    public void EnterHouse()
    {
        BattleMapController.Instance?.ShowHouseObject();
        House.RenderCamp();
        var player = PlayerCharacter.Current;
        if (!player.IsQuestCompleted(QuestMarkers.CampIntroduced))
        {
            // The quest is marked only in the notice's callback, so until that runs each entry
            // shows the introduction again.
            NotificationController.Instance.Info(Introduction, () => player.MarkQuestCompleted(QuestMarkers.CampIntroduced));
        }
    }

    public void LeaveHouse()
    {
        if (isInHouse)
        {
            BattleMapController.Instance?.HideHouseObject();
        }
    }

    public void RefreshHero() => RefreshTeamHeroes();

    public void RefreshTeamHeroes()
    {
        if (isInHouse)
        {
            House.RenderCamp();
        }
    }

    protected override void OnCreate() => PerRun.Publish(this);
}
