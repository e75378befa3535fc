namespace Kelvarns.Game.Startup;

/// <summary>The launch screen's version check, and the development flags.</summary>
public sealed class AppVersionManager
{
    public static bool isDevState => false; // SEAM
}
