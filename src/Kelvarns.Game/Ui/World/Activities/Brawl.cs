/*
 * Shows a brawl banner for two seconds and then starts a battle against an opponent scaled to the
 * hero. Switching the widget on starts the punches and the countdown; RunBrawlBattle then removes
 * the widget, builds the enemy with MatchBrawler, starts the battle and closes the alehouse. In
 * between, a flag on GameController keeps panels from opening or being closed together.
 */
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>A brawl breaking out: it covers the whole interface for a moment, then starts a battle matched to the hero.</summary>
public sealed class Brawl : Scrim
{
    private const float StartSeconds = 2;
    private const int HealthSpread = 20;
    private const string Place = "Tavern";

    /// <summary>The one monster of the brawl, and the alehouse where it is met.</summary>
    public const string Opponent = "Brawler", Alehouse = "Witching Alehouse";

    private readonly Emblem fist = new(Icon, 2 * Theme.Emblem, Theme.RedBar.Top);

    public Brawl()
    {
        Color = 0xd8300810;
        Add(new Column(Theme.Gap, Align.Center) { fist, new Label("Brawl", TextStyle.Banner) });
    }

    public static Picture Icon { get; } = "icon:punch-blast/fire";

    protected override void OnEnable()
    {
        // One punch every half second.
        Every(StartSeconds / 4, Punch);
        DelayedRunBrawlBattle();
    }

    private void DelayedRunBrawlBattle()
    {
        // Set before the wait begins, so the panels are held for the whole countdown;
        // RunBrawlBattle clears it.
        GameController.Instance.isBrawlInStartingState = true;
        NotificationController.Instance.SetNotification("It's a Brawl time! Prosperity won't grow this time.", NotificationType.WARNING);
        After(StartSeconds, RunBrawlBattle);
    }

    public static EnemyTemplate MatchBrawler()
    {
        var player = PlayerCharacter.Current;
        var brawler = GameDatabase.Current.GetEnemyByName(Opponent) ?? throw new InvalidDataException("The catalogue has no Brawler.");
        var attack = player.GetHeroTemplate().Attack;
        foreach (var blow in brawler.Patterns.SelectMany(pattern => pattern.Effects).OfType<DealDamageEffect>())
        {
            // Each blow gets its own random factor. With attack 10, a bonus of 3 and a factor of
            // 2, it deals 10 * 2 + 10 + 3 = 33. The value is overwritten and not added to, so
            // repeated matching does not pile up.
            blow.Value = (attack * Chance.Range(2, 5)) + attack + player.GetStatBonus(EqBonusType.ATTACK);
        }

        // Only its name, look, rewards, patterns and boss flag are the brawler's own: every other number is left at 0.
        var health = player.GetMaxHeroHealthState(false);
        // Shares the brawler's Patterns, which is how the damage set above reaches the battle. A
        // hero health of 100 gives the enemy 80 to 120.
        var matched = new EnemyTemplate
        {
            Name = brawler.Name,
            sprite = brawler.sprite,
            Size = brawler.Size,
            Floats = brawler.Floats,
            FacesLeft = brawler.FacesLeft,
            Look = brawler.Look,
            Rewards = brawler.Rewards,
            RewardsPercentChance = brawler.RewardsPercentChance,
            IsBoss = brawler.IsBoss,
            RewardExpFrom = brawler.RewardExpFrom,
            RewardExpTo = brawler.RewardExpTo,
            RewardGoldFrom = brawler.RewardGoldFrom,
            RewardGoldTo = brawler.RewardGoldTo,
            Patterns = brawler.Patterns,
            HpLow = health - HealthSpread,
            HpHigh = health + HealthSpread,
        };
        return matched;
    }

    private void Punch()
    {
        Sounds.Play("hit");
        fist.Pulse(0.25f);
    }

    private void RunBrawlBattle()
    {
        // Must be cleared before the Close below, since switching the panels off is ignored while
        // it is set.
        GameController.Instance.isBrawlInStartingState = false;
        Destroy();
        StandaloneBattleController.RunBattle(
            new EncounterListEntry { Name = "Brawl", Background = new SceneryPicture(Place), Enemies = [MatchBrawler()] },
            new BattleMapConfiguration { battleMapName = Place, battleMapId = BattleMapConfiguration.StandaloneMapId },
            battlePointId: 0,
            isBoss: false);
        GameController.Instance.isBrawlBattleActive = true;
        UserInterfaceController.Instance.GetWitchingAlehousePanel().Close();
    }
}
