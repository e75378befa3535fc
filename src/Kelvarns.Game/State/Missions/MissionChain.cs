namespace Kelvarns.Game.State.Missions;

/// <summary>One of the player's two chains of missions, of which only the current one ever makes progress.</summary>
internal sealed class MissionChain(MissionSuperType type)
{
    public static readonly MissionChain Artifact = new(MissionSuperType.ARTIFACT);
    public static readonly MissionChain TimeRush = new(MissionSuperType.TIME_RUSH);

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private bool IsArtifact => type == MissionSuperType.ARTIFACT;

    public ArtifactDungeonMission?[] Missions => (IsArtifact ? Player.artifactDungeonMissions : Player.timeRushMissions) ?? [];

    public int Index => IsArtifact ? Player.currentArtifactDungeonMission : Player.currentTimeRushMission;

    public bool IsCompleted => Missions.Length > 0 && Array.TrueForAll(Missions, mission => mission?.IsCompleted() == true);

    private ArtifactDungeonMission? Current => Missions.ElementAtOrDefault(Index);

    private bool HasNext => Index < Missions.Length - 1;

    public static MissionChain Of(MissionSuperType type) => type == MissionSuperType.ARTIFACT ? Artifact : TimeRush;

    public static MissionChain? Holding(ArtifactDungeonMission mission) =>
        new[] { Artifact, TimeRush }.FirstOrDefault(chain => chain.Missions.Contains(mission));

    /// <summary>Counts the current mission down if it is of the reported kind; any other progress is dropped.</summary>
    public void Progress(ArtifactDungeonMissionType kind, Action<ArtifactDungeonMission> countDown)
    {
        // A won gambit can leave the index on a mission that is already met, where the chain would stall.
        UpdateCurrentMissionIndex();
        if (Current is { } mission && mission.MissionType == kind && !mission.IsCompleted())
        {
            countDown(mission);
            SyncMissions();
            UpdateCurrentMissionIndex();
        }
    }

    /// <summary>A won gambit meets the current mission; a lost one gives it a new goal.</summary>
    public void SettleGambit(bool isWin)
    {
        if (isWin)
        {
            Current?.InstantComplete(type);
        }
        else
        {
            Current?.Reset();
        }
    }

    /// <summary>Moves one mission on, unless the current one is the last.</summary>
    public void Advance()
    {
        if (HasNext)
        {
            MoveTo(Index + 1);
        }
    }

    public void MoveTo(int index)
    {
        if (IsArtifact)
        {
            Player.currentArtifactDungeonMission = index;
            PlayerRepository.UpdateCurrentArtifactDungeonIndex();
        }
        else
        {
            Player.currentTimeRushMission = index;
            PlayerRepository.UpdateCurrentTimeRushIndex();
        }
    }

    public void SyncMissions()
    {
        if (IsArtifact)
        {
            PlayerRepository.UpdateArtifactMissions();
        }
        else
        {
            PlayerRepository.UpdateTimeRushMissions();
        }
    }

    private void UpdateCurrentMissionIndex()
    {
        while (Current?.IsCompleted() == true && HasNext)
        {
            Advance();
        }
    }
}
