namespace Kelvarns.Game.Combat.Agents;

/// <summary>What a fighter's agent is about. The battle only asks whether it is attacking.</summary>
public enum AgentState
{
    Normal = 0,

    /// <summary>It has lost its enemy and looks about for the next.</summary>
    Alert = 1,

    Attack = 2,
}
