namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>What the store sells.</summary>
public enum StoreItemType
{
    HERO,
}
