namespace Kelvarns.Game.World.Scenes;

/// <summary>A battle point in a scene file. Its id is its place in the list, from 1.</summary>
public sealed class PointLayout
{
    public List<EnemyTemplate> Monsters { get; init; } = [];

    /// <summary>Left out, the point is a boss's if one of its monsters is a boss.</summary>
    public bool? Boss { get; init; }

    public bool Dragon { get; init; }

    public bool IsBoss => Boss ?? Monsters.Exists(monster => monster.IsBoss);
}
