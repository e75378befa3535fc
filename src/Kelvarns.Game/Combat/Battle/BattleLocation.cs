namespace Kelvarns.Game.Combat.Battle;

/// <summary>Places both sides on the battle ground.</summary>
public sealed class BattleLocation : SceneObject
{
    public IReadOnlyList<EnemyTemplate> availableEnemies { get; set; } = [];

    /// <summary>Given any, the next battle is a camp fight against them. That battle uses them up.</summary>
    public IReadOnlyList<ServerPlayer> enemyServerPlayers { get; set; } = [];
}
