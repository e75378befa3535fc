namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>How high the face to beat can be.</summary>
public enum DiceRollDifficulty
{
    LOW,
    MID,
    HIGH,
    ULTRA,
    ULTRA_LOW,
}
