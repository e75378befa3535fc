using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Combat.Ending;

/// <summary>The result of either kind of battle. Drops are given when it is filled; gold and experience on Continue.</summary>
public sealed partial class EndBattlePopup : Layer
{
    private const float WaitSeconds = 1.5f;
    private const float FadeSeconds = 0.4f;

    private readonly Label titleText = new(TextStyle.Banner);
    private readonly Label descriptionText = new(TextStyle.Message with { Face = FontFace.Bold });
    private readonly Emblem resultImage = new(size: 92);
    private readonly ItemShelf rewardItemsObjects = new("Loot");
    private readonly ItemShelf consumedItemsObjects = new("Used in battle");
    private readonly RewardFigure gold = new(Icons.Gold, "Gold");
    private readonly RewardFigure exp = new(Icons.Experience, "Experience");
    private readonly RewardFigure prosperityCost = new(Icons.Prosperity, "Prosperity");
    private readonly DestinyGambitWidget destinyGambitWidget;
    private readonly Button rewardButton;
    private string fanfare = "";

    public EndBattlePopup()
        : base(UiOrder.ScenePopup)
    {
        destinyGambitWidget = new()
        {
            difficulty = DiceRollDifficulty.MID,
            OnInitAction = OnGambitInit,
            OnWinAction = OnGambit,
            OnCloseAction = OnGambitClosed,
        };
        rewardButton = new Button("Card reward", OnCardRewardButtonPressed).At(Anchor.Center).Hidden();
        var continueButton = new Button("Continue", OnContinueButtonPressed, ButtonStyle.Primary) { Shortcut = Key.Enter, MinWidth = 200 };
        Add(new Scrim
        {
            new Column
            {
                new Row(Theme.LargeGap, Align.Center) { resultImage, titleText },
                descriptionText,
                new Row { gold.Grow(), exp.Grow(), prosperityCost.Grow() },
                rewardItemsObjects,
                consumedItemsObjects,
                new Row(justify: Align.Center) { destinyGambitWidget, rewardButton, continueButton.At(Anchor.Center) },
            }.On(Theme.Panel).Pad(Theme.LargeGap).Wide(640).At(Anchor.Center),
        });
        Hide();
    }

    /// <summary>Called when the player continues, before the world comes back: the battle's owner clears it away.</summary>
    public Action? Continued { get; set; }

    /// <summary>With it, a victory offers a button that hides the popup and calls it.</summary>
    public Action? cardRewardEvent { get; set; }

    /// <summary>What a battle outside any map has cost. On a map, the map knows.</summary>
    public int ProsperityPaid { get; init; }

    public int currentRewardGold { get; private set; }

    public int currentRewardExp { get; private set; }

    /// <summary>Fades in after a wait, in which the last blow can be seen.</summary>
    public void Show() => After(WaitSeconds, ShowAtOnce);

    public void ShowAtOnce()
    {
        destinyGambitWidget.SetVisibility();
        Interactable = true;
        this.FadeTo(1, FadeSeconds);
        resultImage.Pulse(0.3f, 2 * FadeSeconds);
        if (fanfare.Length > 0)
        {
            Sounds.Play(fanfare);
            fanfare = "";
        }
    }

    public void Hide()
    {
        StopRoutines();
        (Alpha, Interactable) = (0, false);
    }

    public void SetVictoryText()
    {
        SetResult("Victory", "You emerge victorious! Rewards await your claim!", Theme.Good);
        (resultImage.Picture, fanfare) = ("icon:laurel-crown", "victory");
        rewardButton.Active = cardRewardEvent is not null;
    }

    public void SetDefeatText()
    {
        ClearRewards();
        SetResult("Defeat", "The dungeon run was too hard this time... better luck next time!", Theme.Bad);
        (resultImage.Picture, fanfare) = ("icon:broken-skull/bone", "defeat");
    }

    public void SetRewards(List<GameItem> rewards, int gold, int exp)
    {
        var player = PlayerCharacter.Current;
        var (goldBonus, expBonus) = (player.GetIntegerBonusWithProsperity(gold), player.GetIntegerBonusWithProsperity(exp));
        (currentRewardGold, currentRewardExp) = (gold + goldBonus, exp + expBonus);
        rewards.ForEach(item => PlayerEvents.OnAddItemToEqItems(EqItem.Of(item)));
        rewardItemsObjects.SetInfo([.. rewards.CountBy(item => item).Select(drop => EqItem.Of(drop.Key, drop.Value))]);
        this.gold.SetInfo(gold, goldBonus);
        this.exp.SetInfo(exp, expBonus);
        ShowProsperityCost();
    }

    /// <summary>Shows the items, by id and count, and takes them from the inventory.</summary>
    public void SetConsumedItems(IReadOnlyDictionary<int, int> consumedItemIds)
    {
        var stacks = consumedItemIds.Select(used => EqItem.Find(used.Key, used.Value)).OfType<EqItem>().ToList();
        consumedItemsObjects.SetInfo(stacks);
        stacks.ForEach(PlayerEvents.OnRemoveItemFromEqItems);
    }

    /// <summary>Nothing is to be paid, but what the battle cost in prosperity was spent all the same, and is shown.</summary>
    public void ClearRewards()
    {
        (currentRewardGold, currentRewardExp, rewardButton.Active) = (0, 0, false);
        gold.SetInfo(0);
        exp.SetInfo(0);
        ShowProsperityCost();
        ClearRenderedRewards();
    }

    public void ClearRenderedRewards() => rewardItemsObjects.SetInfo([]);

    private void SetResult(string title, string description, SKColor color)
    {
        (titleText.Text, descriptionText.Text, descriptionText.Color) = (title, description, color);
        descriptionText.Pad(Theme.Gap, 4).Background = color == Theme.Bad ? Theme.Alarm with { Radius = 8 } : null;
    }

    private void ShowProsperityCost() => prosperityCost.SetInfo(
        BattleMapController.Instance is { } map ? -InsideBattleMapController.ProsperityCost(map.isCurrentBattleWithBoss) : -ProsperityPaid);
}
