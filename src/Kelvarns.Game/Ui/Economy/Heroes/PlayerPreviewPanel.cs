namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>Another player's hero.</summary>
public sealed class PlayerPreviewPanel : UserInterfacePanel
{
    // SEAM
    public void SetInfo(ServerPlayer serverPlayer) { }
}
