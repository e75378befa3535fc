using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.World.MapObjects;

/// <summary>The monsters that wait around a battle point.</summary>
public sealed class MonsterBand : SceneObject
{
    private const float Miniature = 0.56f;

    /// <summary>The leader's place first.</summary>
    private static readonly Vector3[] Places = [new(-1.55f, 0, -0.1f), new(1.65f, 0, -0.1f), new(0, 0, -0.05f)];

    private List<Figure> figures = [];

    /// <summary>The tint of a camp that is out of reach.</summary>
    public static SKColor Shade { get; } = 0xff8a8da0;

    /// <summary>Shows the first few: a boss, then one of each kind, then the others.</summary>
    public void Show(IEnumerable<EnemyTemplate> enemies)
    {
        var ranked = enemies.GroupBy(enemy => enemy).SelectMany(kind => kind.Index()).OrderBy(each => (!each.Item.IsBoss, each.Index));
        figures = [.. ranked.Zip(Places, (each, place) => Stand(each.Item, place))];
        Fill(figures);
    }

    public void SetShaded(bool shaded) => figures.ForEach(figure => figure.Tint = shaded ? Shade : SKColors.White);

    private static Figure Stand(EnemyTemplate enemy, Vector3 place) => Figure.Of(enemy).With(figure =>
    {
        figure.Size = Miniature * Math.Clamp(enemy.Size, 0.75f, 1.3f) / enemy.Size;
        (figure.LocalPosition, figure.FacesLeft) = (place, place.X >= 0);
    });
}
