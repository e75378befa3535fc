namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>What a quest is good for.</summary>
public enum QuestCategory
{
    LOCATION_ACCESS,
    EQ,
    USEFUL,
}
