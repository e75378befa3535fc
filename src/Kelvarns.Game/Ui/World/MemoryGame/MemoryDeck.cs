namespace Kelvarns.Game.Ui.World.MemoryGame;

/// <summary>What the memory game's cards show.</summary>
public sealed class MemoryDeck
{
    public required Picture[] Pictures { get; init; }

    /// <summary>Dealt as text once the pictures have run out.</summary>
    public string[] Words { get; init; } = [];

    /// <summary>One for each round, in turn.</summary>
    public required SKColor[] CardColors { get; init; }

    public static MemoryDeck Load() => ContentReader.Current.ReadFile<MemoryDeck>("memory-game.json");
}
