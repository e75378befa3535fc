/*
 * Stands for one battle on a map and decides whether the player may start it. OnEnable works out
 * the lock, shows the enemies on the plate and in the band, and starts a countdown from the
 * player's record, whose end gives the point its open or locked look. A tap goes to
 * OpenBattlePoint, except at a dragon's point, where it only shows a hint and the DragonObject
 * calls OpenBattlePoint instead. There FindRefusal either returns a message or lets the battle
 * run.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.World.MapObjects;

/// <summary>A camp of monsters: locked until the one before it is won, and cooling down after each battle.</summary>
public sealed class BattlePoint : MapObject
{
    private const int LeastHealth = 10;
    private const string TooWeak =
        "Huh... You are too weak... You need at least 10 HP to enter Battle Arena! Use potions, food or talk to the Healer in Kingdom.";

    private readonly BattleMapConfiguration battleMapConfiguration;
    private readonly BattlePointPlate plate;
    private readonly MonsterBand monsters = new();
    private readonly int totalTimeoutSeconds;
    private Routine? timerRoutine;
    /// <summary>
    /// Set once a forgotten dungeon's battle is started and kept as long as this object: OnEnable
    /// then locks the point whatever the player has unlocked.
    /// </summary>
    private bool forceLocked;

    public BattlePoint(int id, PointLayout plan, BattleMapConfiguration configuration)
        : base($"{nameof(BattlePoint)}:{id}", plan.IsBoss || plan.Dragon ? "art:objects/boss-lair" : "art:objects/battle-camp")
    {
        (battlePointId, isBoss, isDragon, battleMapConfiguration) = (id, plan.IsBoss, plan.Dragon, configuration);
        totalTimeoutSeconds = isBoss ? PlayerCharacter.BossCoolDown : PlayerCharacter.BattlePointCoolDown;
        Encounter = new EncounterListEntry { Name = configuration.battleMapName, Enemies = plan.Monsters };
        dragonFlyingObject = isDragon ? new DragonObject(this) : null;
        // The plate's constructor reads isDragon, isBoss and battlePointId, so they must be
        // assigned before this.
        SetPlate(plate = new BattlePointPlate(this));
        Add(monsters);
    }

    public int battlePointId { get; }

    public bool isBoss { get; }

    /// <summary>It is entered through its flying dragon.</summary>
    public bool isDragon { get; }

    public EncounterListEntry Encounter { get; }

    public DragonObject? dragonFlyingObject { get; }

    /// <summary>
    /// Taken from IsLocked() and forceLocked in OnEnable, so a point unlocked in the meantime still
    /// refuses until it is next enabled.
    /// </summary>
    public bool isLocked { get; private set; }

    public bool isTimeout => timerSecondsLeft > 0;

    public int timerSecondsLeft { get; private set; }

    /// <summary>Whether the player has won the way to it.</summary>
    public bool IsReached => battlePointId == 1
        || Player.unlockedBattlePoints.GetValueOrDefault(battleMapConfiguration.battleMapId)?.Contains(battlePointId) == true;

    public bool IsLocked() => !AppVersionManager.isDevState && !IsReached;

    /// <summary>In a forgotten dungeon, a fresh draw each time.</summary>
    public EncounterListEntry GetEncounter() =>
        battleMapConfiguration.forgottenDungeonTemplate is { } dungeon ? GenerateForgottenDungeonEncounter(dungeon) : Encounter;

    public void OpenBattlePoint()
    {
        if (FindRefusal() is { } refusal)
        {
            Notifications.SetNotification(refusal, NotificationType.ERROR);
        }
        else if (BattleMapController.Instance is { IsEnteringBattle: false })
        {
            forceLocked = battleMapConfiguration.isForgottenDungeon;
            StandaloneBattleController.RunBattle(GetEncounter(), battleMapConfiguration, battlePointId, isBoss);
        }
    }

    protected override void OnTapped()
    {
        if (isDragon)
        {
            Notifications.SetNotification("Find flying dragon on this map and tap on him to start a battle.", NotificationType.INFO);
        }
        else
        {
            OpenBattlePoint();
        }
    }

    protected override void OnEnable()
    {
        isLocked = forceLocked || IsLocked();
        // One draw serves both calls, so that in a forgotten dungeon the plate names the same
        // enemies as the band shows.
        var enemies = GetEncounter().Enemies;
        plate.SetMonsterNamesLabel(enemies);
        monsters.Show(isDragon ? [] : enemies);
        TryToSetBattlePointTimer();
    }

    private static EncounterListEntry GenerateForgottenDungeonEncounter(ForgottenDungeon dungeon) =>
        new() { Enemies = [Chance.Pick(dungeon.enemies), Chance.Pick(dungeon.enemies)] };

    private string? FindRefusal()
    {
        var prosperity = InsideBattleMapController.ProsperityCost(isBoss);
        // The first arm that fits wins: a point both cooling down and locked answers "Not so
        // fast...". Prosperity equal to the cost is enough, and the development state skips that
        // check.
        return this switch
        {
            { isTimeout: true } => "Not so fast...",
            { isLocked: true } => "Huh... Unlock previous battle point first!",
            _ when BattleFitness.FindRefusal(LeastHealth, TooWeak) is { } unfit => unfit,
            _ when !AppVersionManager.isDevState && Player.prosperity < prosperity =>
                Texts.Format("Your prosperity is too low. You need at least {0} points to start this battle.", prosperity),
            _ => null,
        };
    }

    private void TryToSetBattlePointTimer()
    {
        timerSecondsLeft = battleMapConfiguration.isForgottenDungeon
            ? 0
            : MapCoolDowns.SecondsLeft(Player.battleCampsTime, battleMapConfiguration.battleMapId, battlePointId);
        // Two countdowns at once would both lower timerSecondsLeft, and it would run out too soon.
        timerRoutine?.Stop();

        // A dragon that has flown off comes back with the point's next set-up, not as soon as its cool-down ends.
        dragonFlyingObject?.Active = !isTimeout;
        timerRoutine = Run(CountDown());
    }

    /// <summary>
    /// With 3 seconds left it updates the plate at 3, 2 and 1, waiting a second after each, and
    /// calls SetAsVisible at 0. With none left the loop body is skipped and the point goes straight
    /// to that look.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        for (SetAsTimeout(); isTimeout; timerSecondsLeft--)
        {
            // Elapsed time fills the bar: 40 left of 100 gives 60. More left than the total would
            // give a negative number, hence the floor of 0.
            plate.ShowCoolDown(Math.Max(0, totalTimeoutSeconds - timerSecondsLeft), totalTimeoutSeconds);
            yield return Wait.Seconds(1);
        }

        SetAsVisible();
    }

    private void SetAsTimeout()
    {
        (Tint, monsters.Active) = (SKColors.White, false);
    }

    private void SetAsVisible()
    {
        Tint = isLocked ? MonsterBand.Shade : SKColors.White;
        monsters.Active = true;
        monsters.SetShaded(isLocked);
        plate.ShowState(isLocked);
    }
}
