using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The way from one place to another, which leaves the place behind as the goal of fast travel.</summary>
public static class TravelStep
{
    /// <summary>Travels as soon as the server has told the cool-downs of the battle points.</summary>
    public static void To(string sceneName, string displayName)
    {
        UserInterfaceController.Instance.CloseAllPanels();
        var releaseLoader = GameController.Instance.HoldGlobalLoader();
        var isOver = false;
        OnGetBattleCampsTime.OnGetCallback = () => End(isAnswered: true);
        PlayerRepository.GetBattleCampsTime(End);

        // The answer to an earlier query serves as well. No later one, such as a login's, may repeat the journey.
        void End(bool isAnswered)
        {
            if (isOver)
            {
                return;
            }

            isOver = true;
            releaseLoader();
            if (isAnswered)
            {
                Depart(sceneName, displayName);
            }
        }
    }

    /// <summary>The town has no battle points, so there is nothing to wait for.</summary>
    public static void ToTown()
    {
        UserInterfaceController.Instance.CloseAllPanels();
        Depart(GameController.TownScene, GameController.TownScene);
    }

    private static void Depart(string sceneName, string displayName)
    {
        var game = GameController.Instance;
        (game.lastLocationSceneName, game.lastLocationDisplayName) = (game.currentLocationSceneName, game.currentLocationDisplayName);
        (game.currentLocationSceneName, game.currentLocationDisplayName) = (sceneName, displayName);
        UserInterfaceController.Instance.GetUserInterfaceBottomBar().HandleOnTravel();
        Transition.LoadLevel(sceneName);
    }
}
