/*
 * Draws one tier as a card and calls changeTier with it when tapped. Selection and lock are read
 * once, in the constructor, so a change of either needs a new widget.
 */
namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>One tier of the artifact dungeon: its boss and the hero level from which it opens.</summary>
public sealed class SelectBossWidget : Tappable
{
    public SelectBossWidget(ArtifactDungeonTier tier, bool selected, Action<ArtifactDungeonTier> changeTier)
        : base(() => changeTier(tier))
    {
        // Set first, because Alpha below reads it: a locked tier is drawn at half strength.
        Interactable = IsTierUnlocked(tier);
        (Name, Alpha, Background) = ($"SelectBoss:{tier.tier}", Interactable ? 1 : 0.5f, selected ? Theme.SelectedCard : Theme.Card);
        Add(new Column(gap: 0, Align.Center)
        {
            new Image(tier.bossTemplate.sprite, Theme.SmallTile).At(Anchor.Center),
            new Label(tier.bossTemplate.Name, TextStyle.Overlay) { Color = selected ? Theme.Good : null },
            new Label(Texts.Format("Level {0}", tier.fromLevel), TextStyle.Caption.Centered.OneLine),
        }.Pad(4));
    }

    /// <summary>
    /// A tier from level 20 opens at 20, not 21; in the development state the level is not asked
    /// for.
    /// </summary>
    private static bool IsTierUnlocked(ArtifactDungeonTier tier) =>
        AppVersionManager.isDevState || PlayerCharacter.Current.GetCurrentHeroLevel() >= tier.fromLevel;
}
