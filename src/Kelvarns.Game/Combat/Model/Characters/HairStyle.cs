namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>How a hero's figure wears its hair.</summary>
public enum HairStyle
{
    Short,
    Long,
    Ponytail,
    Bald,
}
