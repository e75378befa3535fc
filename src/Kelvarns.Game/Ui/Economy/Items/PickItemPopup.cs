namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>Lets the player pick some of several rewards.</summary>
public sealed class PickItemPopup : UserInterfacePanel
{
    // SEAM
    public void Show(List<EqItem> itemToPick, int pickCount) { }
}
