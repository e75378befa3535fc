namespace Kelvarns.Game.Ui.Shell;

/// <summary>The game's layers, from back to front.</summary>
public static class UiOrder
{
    /// <summary>A scene's own interface: the launch screen, the battle's bars, the memory game.</summary>
    public const int Scene = 10;

    /// <summary>The panels, with the top and bottom bars over them.</summary>
    public const int Hud = 100;

    /// <summary>What covers a scene while the HUD is hidden, such as the end of a battle.</summary>
    public const int ScenePopup = 200;

    public const int DiceTable = 300;

    public const int Overlays = 400;

    public const int Loader = 600;

    /// <summary>Shows a download or a scene load, over whatever waits for it.</summary>
    public const int LoadingPanel = 650;

    public const int Notifications = 700;

    public const int ConnectionLost = 900;

    public const int Transition = 999;
}
