/*
 * Checks the length of typed text: each check picks the first fault that applies, and Allow shows
 * it as an error and answers false.
 */
namespace Kelvarns.Game.Startup.SignIn;

/// <summary>The lengths that logins, passwords and character names may have. Each check tells the player what is wrong.</summary>
public static class InputRules
{
    private const int Shortest = 4;
    private const int Longest = 40;

    /// <summary>
    /// Arms are tried in order, so one fault is shown at a time: a 3-character login with a
    /// 50-character password reports only the short login. Lengths 4 and 40 both pass.
    /// </summary>
    public static bool AllowAccount(string login, string password) => Allow((login.Length, password.Length) switch
    {
        ( < Shortest, _) => "Login is too short",
        (_, < Shortest) => "Password is too short",
        ( > Longest, _) => "Login is too long",
        (_, > Longest) => "Password is too long",
        _ => null,
    });

    public static bool AllowCharacterName(string name) => Allow(name.Length switch
    {
        < Shortest => "Character name is too short",
        > Longest => "Character name is too long",
        _ => null,
    });

    private static bool Allow(string? refusal)
    {
        if (refusal is not null)
        {
            NotificationController.Instance.SetNotification(refusal, NotificationType.ERROR);
        }

        return refusal is null;
    }
}
