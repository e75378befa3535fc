namespace Kelvarns.Game.State.Templates.Places;

/// <summary>The boss and prizes of the artifact dungeon from a hero level on.</summary>
public sealed class ArtifactDungeonTier
{
    public int tier { get; init; }

    public int fromLevel { get; init; }

    public required EnemyTemplate bossTemplate { get; init; }

    public List<GameItem> artifactRewards { get; init; } = [];
}
