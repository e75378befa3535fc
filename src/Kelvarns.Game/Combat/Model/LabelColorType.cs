namespace Kelvarns.Game.Combat.Model;

/// <summary>The colour of a label that floats over a fighter.</summary>
public enum LabelColorType
{
    NORMAL,
    MAGIC,
    YELLOW,
    POISON,
}
