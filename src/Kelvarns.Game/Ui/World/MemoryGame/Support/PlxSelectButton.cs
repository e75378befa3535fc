using Kelvarns.Game.Ui.World.MemoryGame.View;

namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Gives a menu's main button the keyboard while the menu shows, and then hands it back.</summary>
public sealed class PlxSelectButton(Selection selection, Tappable selectedButton) : Component
{
    private Tappable? previousButton;

    /// <summary>Takes the keyboard back for its button whenever nothing holds it.</summary>
    public bool forceSelect { get; init; }

    public void RevertSelection() => selection.Selected = previousButton;

    protected override void OnEnable() => (previousButton, selection.Selected) = (selection.Selected, selectedButton);

    protected override void OnUpdate()
    {
        if (forceSelect && selection.Selected is null)
        {
            selection.Selected = selectedButton;
        }
    }

    protected override void OnDisable() => RevertSelection();
}
