namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>Offers a roll of the die.</summary>
public sealed class DestinyGambitWidget : Widget
{
    // SEAM
    public DiceRollDifficulty difficulty { get; init; }

    public Action? OnInitAction { get; set; }

    public Action<bool>? OnWinAction { get; set; }

    public void SetVisibility() { }
}
