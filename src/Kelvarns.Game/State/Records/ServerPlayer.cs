namespace Kelvarns.Game.State.Records;

/// <summary>Another player, as the server describes them.</summary>
public sealed class ServerPlayer
{
    public string characterName { get; set; } = "";

    /// <summary>The experience of their main hero.</summary>
    public int exp { get; set; }

    public CharacterClassType characterClass { get; set; }

    /// <summary>Slot number to item id.</summary>
    public Dictionary<int, int> eq { get; set; } = [];

    public int avatarId { get; set; }

    /// <summary>Skill id to level.</summary>
    public Dictionary<int, int> skills { get; set; } = [];

    public List<int> cardDeck { get; set; } = [];

    public int dungeonPoints { get; set; }
}
