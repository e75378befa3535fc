namespace Kelvarns.Game.State.Missions;

/// <summary>One goal of a mission chain.</summary>
public sealed class ArtifactDungeonMission
{
    // SEAM
}
