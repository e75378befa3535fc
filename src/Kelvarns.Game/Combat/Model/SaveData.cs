namespace Kelvarns.Game.Combat.Model;

/// <summary>What a run of card battles carries from one battle to the next.</summary>
public sealed class SaveData
{
    public int Hp { get; set; }

    public int Shield { get; set; }

    public List<int> Deck { get; set; } = [];
}
