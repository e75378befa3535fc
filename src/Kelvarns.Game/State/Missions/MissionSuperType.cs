namespace Kelvarns.Game.State.Missions;

/// <summary>Names one of the two mission chains.</summary>
public enum MissionSuperType
{
    ARTIFACT,
    TIME_RUSH,
}
