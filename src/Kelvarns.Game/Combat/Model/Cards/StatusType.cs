namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>Whether a status helps or harms its bearer.</summary>
public enum StatusType
{
    BUFF,
    DEBUFF,
}
