namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>A named condition that effects stack on a fighter.</summary>
public sealed class StatusTemplate
{
    public string Name { get; init; } = "";

    public Picture? Sprite { get; init; }

    public StatusType Type { get; init; }

    /// <summary>How long its icon shows in a real-time battle, in milliseconds.</summary>
    public int Duration { get; init; }
}
