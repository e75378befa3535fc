/*
 * Drives a skill's tile through upgrades and deck changes, then reads the outcome from the
 * player's state and the toasts. The tests set the player's points, level or deck first, and Tile
 * builds a widget for the one skill they share.
 */
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Tests.Combat.Hud;

public sealed class SkillWidgetTests : RulesTest
{
    private const int Cleave = 7;

    /// <summary>
    /// Each refused row breaks just one condition, so its toast can have no other cause.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, "You don't have enough skill points")]
    [InlineData(1, 2, true, "You have reached maximum skill level.")]
    [InlineData(1, 1, false, "You need to unlock required skills first.")]
    [InlineData(1, 1, true, "You have advanced Cleave from level 1 to level 2!")]
    public void AnUpgradeNeedsAPointRoomAndItsRequirements(int points, int level, bool isUnlocked, string toast)
    {
        (Player.skillPoints, Player.skills[Cleave]) = (points, level);
        Tile(isUnlocked).Upgrade();
        // Confirming in the refused rows too shows that no point is spent there.
        NotificationController.Instance.HandleOnConfirm();

        Assert.Contains(toast, Toasts());
        Assert.Equal(toast.Contains("advanced") ? (0, 2) : (points, level), (Player.skillPoints, Player.GetSkillLevel(Cleave)));
    }

    [Fact]
    public void TheDeckHoldsThreeCardsAndEachOnce()
    {
        var tile = Tile(isUnlocked: true);
        // The skill is not among these three, so only the deck's size can refuse it.
        Player.cardDeck = [1, 2, 3];
        tile.AddToDeck();
        Assert.Contains("maximum of 3 cards", Toasts());

        Player.cardDeck = [1];
        tile.AddToDeck();
        tile.AddToDeck();
        Assert.Equal([1, Cleave], Player.cardDeck);
        tile.RemoveFromDeck();
        Assert.Equal([1], Player.cardDeck);
    }

    private static SkillWidget Tile(bool isUnlocked) => new SkillWidget().With(tile =>
    {
        tile.SetInfo(new SkillTemplate { id = Cleave, name = "Cleave", maxLevel = 2 }, isPreview: false);
        tile.SetRequiredText("---", isUnlocked, isPreview: false);
    });
}
