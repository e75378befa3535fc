/*
 * Prices and sells two offers that raise prosperity, each at the risk of a brawl. SetInfo draws
 * the bars and both offers from Player.prosperity; it runs at each opening and, while the panel is
 * enabled, on the AddProsperity event. A press goes from the tile's callback to
 * TryToIncrementProsperity, which checks the buyer through IsServed, takes the gold and then rolls
 * for either a brawl or the gain.
 */
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.State.Rules.Currency;

namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>Sells prosperity for gold. The more the player has of it, the dearer it gets and the likelier is a brawl.</summary>
public sealed class WitchingAlehousePanel : UserInterfacePanel
{
    private const int MaxProsperity = AddProsperityEvent.MaxProsperity;
    private const int MaxBrawlChance = 80;
    private const int MaxBrawlShown = 20;
    private const int LowestPrice = 5;
    private const int LowestHealth = 45;

    private readonly ProgressBar prosperitySlider = new(Theme.GreenBar, Theme.SmallIcon);
    private readonly ProgressBar brawlSlider = new(Theme.RedBar, Theme.SmallIcon);
    private readonly ActivityBoxWidget drinkBearActivityWidget = new("drink", "Witch's brew", "icon:beer-stein/poison", Theme.GreenBar.Top);

    private readonly ActivityBoxWidget sorcerersCompanionshipActivityWidget =
        new("companionship", "Sorcerers' companionship", "icon:wizard-face/arcane", Theme.VioletBar.Top);

    public WitchingAlehousePanel() => Content = Dialog.Full(Brawl.Alehouse, new Row(Theme.LargeGap)
    {
        new Widget
        {
            new Image("art:screens/witch").At(Anchor.Fill, new Insets(Top: Theme.ControlHeight, Bottom: Theme.SmallGap)),
            new Label("Drink up, dearie. What could go wrong?", TextStyle.Body.OneLine)
                .On(Theme.Pill).Pad(Theme.LargeGap, Theme.SmallGap).At(Anchor.Top, Theme.Gap),
        }.On(new FramedPicture(new SceneryPicture("Alehouse"), Shade: 0.3f)).Grow(),
        new Column
        {
            new Row { new Section("Prosperity") { prosperitySlider }.Grow(), new Section("Brawl chance") { brawlSlider }.Grow() }
                .On(Theme.Well).Pad(Theme.Gap),
            new Row { drinkBearActivityWidget, sorcerersCompanionshipActivityWidget }.Grow(),
        }.Grow(),
    });

    private static float ProsperityShare => Player.prosperity / (float)MaxProsperity;

    public override void Open()
    {
        SetInfo();
        base.Open();
    }

    protected override void OnEnable() => PlayerEvents.AddProsperity += SetInfo;

    protected override void OnDisable() => PlayerEvents.AddProsperity -= SetInfo;

    /// <summary>
    /// Rises by 0.8 for each point of prosperity, so 50 points give a chance of 40.
    /// </summary>
    private static float CalcBrawlChance() => Player.prosperity * 0.8f;

    private static void SetBar(ProgressBar bar, float value, int maximum)
    {
        bar.Set(value, maximum);
        bar.Text = Texts.Format("{0}/{1}", MathF.Round(value, 1), maximum);
    }

    private static void Offer(ActivityBoxWidget tile, int gain, float brawl, float surcharge)
    {
        // The cast drops fractions, and the price is never under LowestPrice. At account level 3
        // and half of the maximum prosperity, the drink costs 5 * 3 + 0.5 * 5 * 1.2 = 18 gold and
        // the companionship 10 * 3 + 0.5 * 5 * 8 = 50.
        var goldCost = (int)Math.Max(LowestPrice, (gain * Player.GetAccountLevel()) + surcharge);
        tile.SetInfo(gain, (int)Math.Clamp(brawl, 0, MaxBrawlShown), goldCost);
        // The callback keeps the price computed here, so the charge matches the figure just put on
        // the tile.
        tile.RegisterCallback(() => TryToIncrementProsperity(gain, goldCost));
    }

    private static void TryToIncrementProsperity(int prosperityIncrement, int goldCost)
    {
        if (!IsServed(goldCost))
        {
            return;
        }

        // Gold is taken before the roll, so a brawl costs the full price and brings no prosperity.
        PlayerEvents.OnRemoveGold(goldCost);
        if (Helper.PercentRoulette(CalcBrawlChance()))
        {
            Hud.Add(new Brawl());
        }
        else
        {
            Sounds.Play("potion");
            PlayerEvents.OnAddProsperity(prosperityIncrement);
        }
    }

    private static bool IsServed(int goldCost)
    {
        if (Player.currentHeroId != PlayerCharacter.MainHeroId)
        {
            return Refuse("You need to add your main hero to your team!");
        }

        var isFit = Player.GetCurrentHeroHealthState() >= LowestHealth;
        // Gold is checked first, so the health refusal appears only when the player can pay.
        // Health of exactly 45 passes.
        return Player.IsEnoughGold(goldCost) && (isFit || Refuse("Huh... You are too weak... You need at least 45 HP to do this!"));
    }

    /// <summary>
    /// Returns false in every case, so a caller can show the reason and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Notifications.SetNotification(reason, NotificationType.ERROR);
        return false;
    }

    /// <summary>
    /// Fits the event's signature. The amount is ignored because the other SetInfo reads the total
    /// from Player.
    /// </summary>
    private void SetInfo(int prosperityGained) => SetInfo();

    private void SetInfo()
    {
        SetBar(prosperitySlider, Player.prosperity, MaxProsperity);
        SetBar(brawlSlider, CalcBrawlChance(), MaxBrawlChance);
        SetDrinkBearWidget();
        SetSorcerersCompanionshipWidget();
    }

    private void SetDrinkBearWidget() =>
        Offer(drinkBearActivityWidget, gain: 5, brawl: ProsperityShare * 20, surcharge: ProsperityShare * 5 * 1.2f);

    /// <summary>
    /// At full prosperity the brawl figure comes to 20 * 0.75 * 2 = 30, which Offer cuts to 20.
    /// </summary>
    private void SetSorcerersCompanionshipWidget() =>
        Offer(sorcerersCompanionshipActivityWidget, gain: 10, brawl: ProsperityShare * 20 * 0.75f * 2, surcharge: ProsperityShare * 5 * 8);
}
