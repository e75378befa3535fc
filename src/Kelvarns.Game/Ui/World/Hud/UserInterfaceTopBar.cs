namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The current hero and the currencies.</summary>
public sealed class UserInterfaceTopBar : Widget
{
    // SEAM
    public bool isInChangingHeroState { get; private set; }

    public void SetInfo() { }

    public void UpdateDragonSoulBar(int value) { }
}
