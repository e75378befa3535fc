namespace Kelvarns.Game.Startup;

/// <summary>The launch screen's version check and choices, and the flags that the rest of the game reads.</summary>
public sealed class AppVersionManager : Component
{
    // SEAM
    public static AppVersionManager Instance => PerRun.Require<AppVersionManager>();

    public static bool isDevState => PerRun.Find<GameSettings>()?.IsDevState == true;

    public GameLanguage GameLanguage { get; set; }

    protected override void OnCreate() => PerRun.Publish(this);
}
