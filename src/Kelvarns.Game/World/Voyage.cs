using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.World;

/// <summary>Travel between the town and the locations.</summary>
public static class Voyage
{
    /// <summary>Asks the server for fresh cool-downs; on its reply remembers the place left and changes scene.</summary>
    public static void To(string sceneName, string locationName)
    {
        var (game, hud) = (GameController.Instance, UserInterfaceController.Instance);
        hud.CloseAllPanels();
        game.ShowGlobalLoader();
        OnGetBattleCampsTime.OnGetCallback = () =>
        {
            OnGetBattleCampsTime.OnGetCallback = null;
            game.HideGlobalLoader();
            (game.lastLocationSceneName, game.lastLocationDisplayName) = (game.currentLocationSceneName, game.currentLocationDisplayName);
            (game.currentLocationSceneName, game.currentLocationDisplayName) = (sceneName, locationName);
            hud.GetUserInterfaceBottomBar().HandleOnTravel();
            Transition.LoadLevel(sceneName);
        };
        PlayerRepository.GetBattleCampsTime();
    }
}
