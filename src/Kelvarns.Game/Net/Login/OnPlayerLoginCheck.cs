/*
 * Goes on to InitializeLogin if the check passed; otherwise takes the loader down, shows an error
 * and tells the login manager, if there is one.
 */
using Kelvarns.Game.Net.Reading;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Net.Login;

/// <summary>Turns a successful check of the credentials into the real login.</summary>
public static class OnPlayerLoginCheck
{
    public static void Exec(ReplyNode data)
    {
        // Only a JSON true passes; a missing flag counts as refused.
        if (data["canLogin"].Flag)
        {
            PlayerRepository.InitializeLogin(false);
            return;
        }

        GameController.Instance.HideGlobalLoader();
        NotificationController.Instance.SetNotification("Login or password are incorrect.", NotificationType.ERROR);
        LoginManager.Instance?.OnLoginFailed(refused: true);
    }
}
