namespace Kelvarns.Game.State.Missions;

/// <summary>How much a generated goal asks for.</summary>
public enum ArtifactMissionDifficulty
{
    EASY,
    MEDIUM,
    HARD,
}
