namespace Kelvarns.Game.Tests.Robustness;

/// <summary>What is wrong with the server during a run.</summary>
public enum ServerTrouble
{
    None,

    /// <summary>Every request takes up to three seconds, and one in twenty is answered only after the game has given up.</summary>
    Slow,

    /// <summary>One request in five is lost, on its way there or on its way back.</summary>
    Dropping,

    /// <summary>It goes down every few minutes, and a new one comes up on the same data.</summary>
    Restarting,

    /// <summary>Every third answer to a query has one member missing, of the wrong type or huge.</summary>
    Garbling,
}
