/*
 * Stands a boss's figure above its one-line name. The widget has nothing to show until Show is
 * called, and each call replaces backdrop, figure and name together; a null boss leaves the
 * scenery with no figure and an empty name.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>A dungeon's master standing in its scenery, over its name.</summary>
public sealed class Lair : Column
{
    private readonly FigureView figure = new() { Background = null, MaxWidth = 300 };
    private readonly Label bossNameText = new(TextStyle.Heading.OneLine with { Outlined = true });

    public Lair()
        : base(gap: 0)
    {
        Padding = Theme.Gap;
        Add(figure.Grow());
        Add(bossNameText);
    }

    public void Show(string place, EnemyTemplate? boss)
    {
        Background = new FramedPicture(new SceneryPicture(place), Shade: 0.6f);
        figure.Figure = boss is null ? null : Figure.Of(boss);
        bossNameText.Text = boss?.Name ?? "";
    }
}
