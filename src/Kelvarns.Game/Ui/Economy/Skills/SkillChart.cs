/*
 * Draws a skill tree as rows of nodes joined by lines. Show rebuilds everything from the rows it
 * is given and the player's skill levels, and records the lines; Draw then paints them on each
 * frame from the nodes' current centres. Levels are read only in Show, so it must run again after
 * a skill is raised.
 */
namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>A skill tree at a glance. The line from a required skill lights up as far as its level has come.</summary>
public sealed class SkillChart : Column
{
    private static readonly Frame Sky = new(new Palette(0xff0c0e1c, 0xff241a3d), Theme.QuietEdge);
    private static readonly Glow Nebula = new(0x507e4fd0);
    private static readonly Glow Spark = new(0xfffff2c4, 0.2f);

    private readonly List<(SkillNode From, SkillNode To, float Lit)> lines = [];
    private readonly Action<SkillTemplate> select;

    public SkillChart(Action<SkillTemplate> select)
        : base(gap: 0) => (this.select, Background, Padding) = (select, Sky, Theme.SmallGap);

    /// <param name="isPreview">Shows the whole tree lit.</param>
    public void Show(IEnumerable<IEnumerable<SkillTreeRowTemplate>> rows, bool isPreview)
    {
        Dictionary<SkillTemplate, (SkillNode Node, double Across)> placed = [];
        Clear();
        // The lines hold nodes of the last tree, so they have to go together with the rows.
        lines.Clear();
        foreach (var entries in rows)
        {
            // Each skill stands below those that it needs, so that few lines cross.
            var ordered = entries
                .OrderBy(entry => entry.requiredSkills.Select(need => placed.GetValueOrDefault(need).Across).DefaultIfEmpty().Average())
                .ToList();
            var row = Add(new Row(gap: 0).Grow());
            foreach (var (index, entry) in ordered.Index())
            {
                var node = row.Add(new SkillNode(entry, isPreview, () => select(entry.skill)).Grow());
                // Across is the middle of the node's share of the row, from 0 to 1: two skills
                // stand at 0.25 and 0.75, and a skill that needs both sorts at their average, 0.5.
                // One without requirements sorts at 0, to the left.
                placed[entry.skill] = (node, (index + 0.5) / ordered.Count);
                // Only a skill already placed has a node to draw from, so rows must come with the
                // required skills first.
                foreach (var (skill, level) in entry.Requirements.Where(need => placed.ContainsKey(need.Skill)))
                {
                    var reached = PlayerCharacter.Current.GetSkillLevel(skill.id);
                    // Level 2 of a required 3 lights two thirds of the line. Without the cast,
                    // integer division would give 0.
                    lines.Add((placed[skill].Node, node, isPreview || reached >= level ? 1 : (float)reached / level));
                }
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Draw(Nebula, Area);
        foreach (var (source, target, lit) in lines)
        {
            var (from, to) = (source.Centre, target.Centre);
            painter.Canvas.DrawLine(from, to, painter.Stroke(Theme.QuietEdge, 3));
            if (lit > 0)
            {
                var end = Vector2.Lerp(from, to, lit);
                painter.Canvas.DrawLine(from, end, painter.Stroke(Theme.GoldBar.Top.Faded(0.2f), 10));
                painter.Canvas.DrawLine(from, end, painter.Stroke(Theme.GoldBar.Top, 3));
                // The remainder runs from 0 up to 1 and starts over, and since the spark moves
                // towards the lit end, it stays off the dark part.
                var spark = Vector2.Lerp(from, end, (float)(Clock.Time * 0.5 % 1));
                painter.Draw(Spark, spark.X, spark.Y, 20, 20);
            }
        }
    }
}
