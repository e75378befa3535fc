namespace Kelvarns.Game.Startup.SignIn;

/// <summary>Holds the root of the cloud database, once the game has connected to it.</summary>
public sealed class FirebaseDB
{
    public string? reference { get; private set; }

    public void SetReference(string root) => reference = root;
}
