namespace Kelvarns.Game.Platform.Cloud;

/// <summary>Stands in for the cloud database, of which the game only ever takes the root.</summary>
public static class FirebaseDatabase
{
    public const string RootReference = "/";
}
