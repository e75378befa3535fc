using Kelvarns.Game.Ui.World.MemoryGame.View;

namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Gives a menu's main button the keyboard while the menu shows, and then hands it back.</summary>
public sealed class PlxSelectButton(Selection selection, Tappable selectedButton) : Component
{
    private Tappable? previousButton;

    protected override void OnEnable() => (previousButton, selection.Selected) = (selection.Selected, selectedButton);

    protected override void OnDisable() => RevertSelection();

    private void RevertSelection() => selection.Selected = previousButton;
}
