/*
 * Shows the hero plate and four gauges, and refreshes them from PlayerCharacter.Current when
 * player events fire. OnStart subscribes to those events and OnDestroy unsubscribes. Two timed
 * loops run beside them: one refreshes the gambit time, the other checks whether the hero needs
 * healing and starts a fill that ends in DoHpRegen. ChangeHero swaps the leader and guards itself
 * with isInChangingHeroState.
 */
namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The current hero and the currencies. It also heals that hero slowly, and passes the lead round the team.</summary>
public sealed class UserInterfaceTopBar : Widget
{
    private const int FullGauge = 100;
    private const float RegenCheckSeconds = 2;
    private const float RegenFillSeconds = 6;
    private const float GambitRefreshSeconds = 10;
    private const float HeroChangeSeconds = 0.1f;

    private readonly HeroPlate hero;
    private readonly CurrencyGauge goldText = new(Icons.Gold);
    private readonly CurrencyGauge prosperityBar = new(Icons.Prosperity, Theme.GreenBar);
    private readonly CurrencyGauge dragonSoulBar = new(Icons.DragonSoul, Theme.OrangeBar);
    private readonly CurrencyGauge gambitTimeText = new(Icons.Gambit);
    /// <summary>
    /// The running wait for the next healing, kept so that CheckHpRegen does not start a second one
    /// over it.
    /// </summary>
    private Routine? regenFill;
    private Routine? gambitRefresh;
    /// <summary>
    /// The hero who led before the last change, or 0 when a slot was empty and none is to be
    /// skipped.
    /// </summary>
    private int lastHeroChangeId;

    public UserInterfaceTopBar()
    {
        Padding = Theme.Gap;
        hero = Add(new HeroPlate(ChangeHero).At(Anchor.TopLeft));
        Add(new Row(Theme.SmallGap) { goldText, prosperityBar, dragonSoulBar, gambitTimeText }.At(Anchor.TopRight));
    }

    public bool isInChangingHeroState { get; private set; }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public void SetInfo()
    {
        hero.SetInfo();
        goldText.Show(Texts.Number(Player.gold));
        SetProsperityBar();
        SetDragonSoulBar();
        // SetInfo runs on many events, so the old timer is stopped first; otherwise each event
        // would add another.
        gambitRefresh?.Stop();
        gambitRefresh = Every(GambitRefreshSeconds, SetGambitTime);
    }

    /// <param name="value">The amount just added.</param>
    public void UpdateDragonSoulBar(int value)
    {
        SetDragonSoulBar();
        // When the value stands at zero after the change, no gain floats up.
        if (Player.dragonSoul > 0)
        {
            dragonSoulBar.FloatGain(value);
        }
    }

    public void ChangeHero()
    {
        // Leaves when a change is still settling or when there is no other hero to take over, for
        // which GetNextHeroId gives 0.
        if (isInChangingHeroState || GetNextHeroId() is not (> 0 and var next))
        {
            return;
        }

        isInChangingHeroState = true;
        // Read before the swap, while the first slot still holds the hero who is stepping back.
        lastHeroChangeId = Player.IsAnyHeroSlotEmpty() ? 0 : Player.heroSlots[0];
        Player.SwapWithLeader(next);
        SetInfo();
        UserInterfaceController.Instance.GetInventoryPanel().RefreshIfActive();
        After(HeroChangeSeconds, () => isInChangingHeroState = false);
    }

    /// <summary>
    /// With a check every 2 seconds and a fill of 6, a wounded hero is healed about every 6 to 8
    /// seconds.
    /// </summary>
    protected override void OnEnable() => Every(RegenCheckSeconds, CheckHpRegen);

    protected override void OnStart()
    {
        SetInfo();
        PlayerEvents.ChangeCurrentCharacter += SetInfo;
        PlayerEvents.AddExp += SetInfo;
        PlayerEvents.AddGold += SetInfo;
        PlayerEvents.RemoveGold += SetInfo;
        PlayerEvents.AddProsperity += SetProsperityBar;
        PlayerEvents.RemoveProsperity += SetProsperityBar;
        PlayerEvents.AddItemToEq += SetInfo;
        PlayerEvents.RemoveItemFromEq += SetInfo;
    }

    /// <summary>
    /// Must undo each subscription made in OnStart. PlayerEvents would otherwise keep calling a
    /// destroyed bar.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerEvents.ChangeCurrentCharacter -= SetInfo;
        PlayerEvents.AddExp -= SetInfo;
        PlayerEvents.AddGold -= SetInfo;
        PlayerEvents.RemoveGold -= SetInfo;
        PlayerEvents.AddProsperity -= SetProsperityBar;
        PlayerEvents.RemoveProsperity -= SetProsperityBar;
        PlayerEvents.AddItemToEq -= SetInfo;
        PlayerEvents.RemoveItemFromEq -= SetInfo;
    }

    /// <summary>
    /// This and the overloads below drop their arguments, so that events with different signatures
    /// can share one refresh.
    /// </summary>
    private void SetInfo(EqItem eqItem) => SetInfo();

    private void SetInfo(int value) => SetInfo();

    private void SetInfo(int exp, int battleMapId) => SetInfo();

    private void SetProsperityBar(int value) => SetProsperityBar();

    /// <summary>
    /// The cast keeps the fraction: 45 gives "45/100" and a fill of 0.45, where whole-number
    /// division would give 0.
    /// </summary>
    private void SetProsperityBar() =>
        prosperityBar.Show(Texts.Format("{0}/{1}", Player.prosperity, FullGauge), (float)Player.prosperity / FullGauge);

    // The bar alone tells how near the dragon is: it bears no number.
    private void SetDragonSoulBar() => dragonSoulBar.Show("", (float)Player.dragonSoul / FullGauge);

    private void SetGambitTime()
    {
        // Without a dice controller the pattern does not match and the gauge keeps its text. Three
        // minutes and some seconds show as "3m", less than one minute as "Active".
        if (DiceRollController.Instance?.GetGambitMinutesAndSeconds(Player.gambitTime) is var (minutes, _))
        {
            gambitTimeText.Show(minutes > 0 ? Texts.Format("{0}m", minutes) : "Active");
        }
    }

    // Skipping the hero who has just stepped back is what brings the third one's turn.
    private int GetNextHeroId()
    {
        // With slots 1, 2 and 3, hero 2 leading and 1 just replaced, only 3 passes. With slots 1,
        // 2 and an empty one, nobody is skipped, so 1 can return; skipping him would leave no
        // candidate.
        var skipped = Player.IsAnyHeroSlotEmpty() ? 0 : lastHeroChangeId;
        return Player.heroSlots.Find(id => id > 0 && id != skipped && id != Player.currentHeroId);
    }

    private void CheckHpRegen()
    {
        // Starts a fill only when none is running and health is below its maximum.
        if (regenFill is not { IsRunning: true } && Player.GetCurrentHeroHealthState() < Player.GetMaxHeroHealthState())
        {
            regenFill = this.Tween(RegenFillSeconds, hero.ShowRegeneration, Ease.Linear, DoHpRegen);
        }
    }

    private void DoHpRegen()
    {
        // Asked when the fill ends, so a fill that runs out inside a battle instance heals
        // nothing.
        if (!GameController.Instance.isInBattleInstance)
        {
            // Adds the hero's own regeneration and the bonus from equipment. It goes to whoever is
            // the current hero now, even if another led when the fill began.
            Player.IncrementCurrentHeroHp(Player.GetHeroTemplate().HpRegen + Player.GetStatBonus(EqBonusType.HP_REGEN));
            hero.UpdateHealthBar();
        }
    }
}
