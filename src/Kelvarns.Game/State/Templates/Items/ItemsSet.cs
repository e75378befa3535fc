namespace Kelvarns.Game.State.Templates.Items;

/// <summary>Items that give a bonus, once, when all of them are worn.</summary>
public sealed class ItemsSet : StatBlock
{
    public string Name { get; init; } = "";

    public List<GameItem> SetItems { get; init; } = [];
}
