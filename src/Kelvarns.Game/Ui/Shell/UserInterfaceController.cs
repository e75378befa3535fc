namespace Kelvarns.Game.Ui.Shell;

/// <summary>The registry of panels and bars.</summary>
public sealed class UserInterfaceController
{
    public void UpdateTopBar()
    {
        // SEAM
    }
}
