namespace Kelvarns.Game.Ui.World.Gathering;

/// <summary>Gathers from a resource node.</summary>
public sealed class ResourceObjectPopup : UserInterfacePanel
{
    // SEAM
    public void SetInfo(ResourceObjectTemplate template, BattleMapConfiguration configuration, int onMapId, ResourceObject resourceObject) { }
}
