using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The way from one place to another, which leaves the place behind as the goal of fast travel.</summary>
public static class TravelStep
{
    /// <summary>Travels as soon as the server has told the cool-downs of the battle points.</summary>
    public static void To(string sceneName, string displayName)
    {
        var origin = Stage.Current.Scene;
        UserInterfaceController.Instance.CloseAllPanels();
        GameController.Instance.ShowGlobalLoader();
        OnGetBattleCampsTime.OnGetCallback = () =>
        {
            // A later login reads the cool-downs too, and must not repeat the journey.
            OnGetBattleCampsTime.OnGetCallback = null;
            GameController.Instance.HideGlobalLoader();

            // Another reply may have taken the loader down early, and the player gone on into a battle or another scene.
            if (Stage.Current.Scene == origin && !Transition.IsRunning && !GameController.Instance.isInBattleInstance)
            {
                Depart(sceneName, displayName);
            }
        };
        PlayerRepository.GetBattleCampsTime();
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
