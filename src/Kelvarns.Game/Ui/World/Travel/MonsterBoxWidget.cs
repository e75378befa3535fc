/*
 * Lays out one enemy template as a row: portrait, then name with gold and experience ranges, then
 * possible drops. It all happens in the constructor, and no reference to the template is kept in a
 * field.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>A monster with the gold and experience that it pays and the items that it may drop.</summary>
public sealed class MonsterBoxWidget : Row
{
    public MonsterBoxWidget(EnemyTemplate template)
    {
        (Background, Padding) = (template.IsBoss ? Theme.TileOf(Theme.RedBar.Bottom) : Theme.Card, new Insets(8, 7, 8, 7));
        Add(new Emblem(template.sprite, size: 64));
        // The fixed width lets the drops start at the same place in stacked boxes.
        Add(new Column(Theme.SmallGap, Align.Center)
        {
            new Label(template.Name, TextStyle.Subheading),
            new Row
            {
                new IconValue(Icons.Gold, Texts.Format("{0}-{1}", template.RewardGoldFrom, template.RewardGoldTo)),
                new IconValue(Icons.Experience, Texts.Format("{0}-{1}", template.RewardExpFrom, template.RewardExpTo)),
            },
        }.Wide(190));
        Add(new ItemTiles(tileSize: 50, Align.End).Grow().At(Anchor.AcrossMiddle)
            .With(tiles => tiles.ShowDrops(template.Rewards, template.RewardsPercentChance)));
    }
}
