namespace Kelvarns.Game.State.Missions;

/// <summary>The kind of a mission's goal. The server stores its number.</summary>
public enum ArtifactDungeonMissionType
{
    HUNT,
    DROP,
    GOLD,
    EXP,
    TAVERN,
    GLOOMS,
}
