/*
 * Fills one reusable dialog from the server's record of a player: the name, avatar, level, class,
 * equipment and stats. SetInfo is the way in, and it opens the panel after the parts have been
 * filled. The equipment is drawn by the same view that can serve the player's own hero, here told
 * that it is not.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>Another player's hero, only to look at.</summary>
public sealed class PlayerPreviewPanel : UserInterfacePanel
{
    private const float PanelWidth = 860;
    private const float PanelHeight = 440;
    private const float SheetWidth = 280;

    private readonly Portrait avatar = new(88);
    private readonly Label playerLevelText = new(TextStyle.Heading.Left);
    private readonly Image classBadge = new(size: Theme.SmallIcon);
    private readonly Label playerClassText = new(TextStyle.Value);
    private readonly EquipmentView equipment = new(isOwn: false, slotSize: 84);
    private readonly HeroStats attributes = new(columns: 1);
    private readonly Dialog dialog;

    public PlayerPreviewPanel()
    {
        var identity = new Row
        {
            avatar,
            new Column(Theme.SmallGap, Align.Center) { playerLevelText, new Row(Theme.SmallGap) { classBadge, playerClassText } },
        };
        Content = dialog = new Dialog("", PanelWidth, PanelHeight, plainTitle: true)
        {
            new Row(Theme.LargeGap) { equipment.Grow(), new Column { identity.Grow(), attributes }.Wide(SheetWidth) },
        };
    }

    public void SetInfo(ServerPlayer serverPlayer)
    {
        var database = GameDatabase.Current;
        dialog.Title.Text = serverPlayer.characterName;
        avatar.Picture = database.GetAvatarById(serverPlayer.avatarId);
        // The record carries experience and not a level, so the level is worked out from it.
        playerLevelText.Text = Texts.Format("Level {0}", ExpCalculator.GetCurrentLevel(serverPlayer.exp));
        classBadge.Picture = database.GetClassBadge(serverPlayer.characterClass);
        playerClassText.Text = serverPlayer.characterClass.ToString();
        equipment.Show(Outfit.Of(serverPlayer), serverPlayer.eq);
        RenderAttributes(serverPlayer);
        Open();
    }

    private void RenderAttributes(ServerPlayer serverPlayer)
    {
        // The stats start from the local template of the main hero, and the bonuses are worked out
        // from the other player's record. Without that template the stats are left as they were.
        if (GameDatabase.Current.GetHeroTemplate(PlayerCharacter.MainHeroId) is { } mainHero)
        {
            // The bonus is asked for once per stat type, by HeroStats, through this function.
            attributes.Show(mainHero, type => Player.GetStatBonus(type, serverPlayer));
        }
    }
}
