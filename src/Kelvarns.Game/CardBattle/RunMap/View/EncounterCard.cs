/*
 * Stacks a title and a list of enemies, both hidden at first, above a lasting hint. Show refills
 * them from the node it is given.
 */
namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>Says how to travel, and who waits at the node that was pressed last.</summary>
public sealed class EncounterCard : Column
{
    private readonly Label title = new(TextStyle.Heading) { Active = false };
    private readonly Column enemies = new(Theme.SmallGap) { Active = false };

    public EncounterCard()
    {
        Add(title);
        Add(enemies);
        Add(new Label("Click a marker to scout it. To set out, double-click a glowing one.", TextStyle.Caption.Centered));
    }

    public void Show(Node node)
    {
        // A node without enemies, such as a rest stop, hides both and leaves just the hint.
        title.Active = enemies.Active = node.Encounter.Enemies.Count > 0;
        title.Text = node.Encounter.Name;
        enemies.Fill(node.Encounter.Enemies.Select(enemy =>
            new Row { new Image(enemy.sprite, Theme.Icon), new Label(enemy.Name) }.On(Theme.Well).Pad(Theme.SmallGap)));
    }
}
