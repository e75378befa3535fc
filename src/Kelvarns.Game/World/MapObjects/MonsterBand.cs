namespace Kelvarns.Game.World.MapObjects;

/// <summary>The monsters that wait in front of a battle point.</summary>
public sealed class MonsterBand : SceneObject
{
    private const float Height = 58;

    /// <summary>The leader's place first.</summary>
    private static readonly Vector3[] Places = [new(0, 0, -0.1f), new(-1.3f, 0, -0.05f), new(1.3f, 0, -0.05f)];

    private List<Sprite> figures = [];

    /// <summary>The tint of a camp that is out of reach.</summary>
    public static SKColor Shade { get; } = 0xff8a8da0;

    public void Show(IEnumerable<EnemyTemplate> enemies)
    {
        var leaders = enemies.Distinct().OrderByDescending(enemy => enemy.IsBoss).Concat(enemies.GroupBy(enemy => enemy).SelectMany(kind => kind.Skip(1)));
        figures = [.. leaders.Zip(Places, (enemy, place) => new Sprite(enemy.sprite, Height * Math.Clamp(enemy.Size, 0.8f, 1.4f)) { LocalPosition = place })];
        Fill(figures);
    }

    public void SetShaded(bool shaded) => figures.ForEach(figure => figure.Tint = shaded ? Shade : SKColors.White);
}
