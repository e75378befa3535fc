using Kelvarns.Game.Platform;

namespace Kelvarns.Game.Startup.SignIn;

/// <summary>The last own-account login: its name in the stored settings, its password in the credential store.</summary>
public static class RememberedLogin
{
    private const string LoginKey = "login";

    /// <summary>Where earlier installs left the password in the clear.</summary>
    private const string PlainPasswordKey = "password";

    private static StoredSettings Stored => Stage.Current.Settings;

    public static (string Login, string Password) Load()
    {
        var (login, credentials) = (Stored.GetString(LoginKey), PlatformServices.Current.Credentials);
        if (Stored.Has(PlainPasswordKey))
        {
            var password = Stored.GetString(PlainPasswordKey);
            credentials.Save(password);
            Stored.Remove(PlainPasswordKey);
            return (login, password);
        }

        return (login, login.Length > 0 ? credentials.Load() ?? "" : "");
    }

    public static void Save(string login, string password)
    {
        Stored.Set(LoginKey, login);
        PlatformServices.Current.Credentials.Save(password);
    }
}
