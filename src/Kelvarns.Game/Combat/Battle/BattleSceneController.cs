/*
 * Sets up a battle in two steps and clears it away. Bootstrap resets the scene, chooses the kind
 * of battle, layout, backdrop and camera, and opens the interface. After a short delay
 * DelayedBootstrap spawns the fighters and starts whatever works on them. Reset undoes both steps,
 * and runs before each battle, when the end popup is continued and when the component is disabled.
 * Helper components share the fighter lists with this class.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Art.Scenery.Model;
using Kelvarns.Game.Combat.Cameras;
using Kelvarns.Game.Combat.Ending;
using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>Runs the scene's real-time battles, one at a time. This part sets one up and clears it away.</summary>
public sealed partial class BattleSceneController : Component
{
    private const float SpawnDelay = 0.1f;

    private readonly BattleHud hud;
    private readonly BattleStatusController BattleStatusController;
    private Landscape? backdrop;

    public BattleSceneController(bool isDungeon = false)
    {
        this.isDungeon = isDungeon;
        currentBattleLocation = new BattleLocation(this);
        BattleStatusController = new BattleStatusController(Fighters);
        hud = new BattleHud(this);
        endBattlePopup.Continued = Reset;
    }

    public static BattleSceneController? Instance => PerRun.Find<BattleSceneController>();

    public bool isDungeon { get; }

    /// <summary>
    /// False also while no dungeon template is set.
    /// </summary>
    public bool isForgottenDungeon => currentDungeonTemplate is { isForgottenDungeon: true };

    public bool isCampPvp { get; set; }

    public DungeonTemplate? currentDungeonTemplate { get; set; }

    public BattleLocation currentBattleLocation { get; }

    public Camera camera { get; } = new();

    public SimpleCameraFollow CameraFollow { get; } = new();

    public EndBattlePopup endBattlePopup { get; } = new();

    public BattleControlsWidget battleControlsWidget => hud.battleControlsWidget;

    public BattleAutoSkillController BattleAutoSkillController => hud.BattleAutoSkillController;

    /// <summary>
    /// This list, like Fighters, is handed to helper components once, so it must be emptied and
    /// refilled in place; a new list would leave them watching the old one.
    /// </summary>
    public List<AICharacter> enemies { get; } = [];

    public List<AICharacter> players { get; } = [];

    /// <summary>Both sides.</summary>
    public List<AICharacter> Fighters { get; } = [];

    /// <summary>The main hero's fighter.</summary>
    public AICharacter? playerAICharacter { get; private set; }

    public Arena Arena { get; private set; } = Arena.OneScreen;

    public int totalEnemiesCount => enemies.Count;

    public int defeatEnemiesCount { get; private set; }

    public void Bootstrap()
    {
        // Reset clears isCampPvp, so it has to come before the next line works that out from the
        // waiting opponents.
        Reset();
        isCampPvp = !isDungeon && currentBattleLocation.enemyServerPlayers.Count > 0;
        var mapName = isCampPvp ? null : BattleMapController.Instance?.currentBattleMapConfiguration?.battleMapName;
        if (!isDungeon && !isCampPvp)
        {
            // Only an open-ground battle takes its enemies from the encounter. A dungeon's must be
            // set before Bootstrap, as its layout is sized by their number.
            currentBattleLocation.availableEnemies = [.. GameInfo.Instance.Encounter.Enemies];
        }

        var layout = isDungeon
            ? BattleLocationSpawnTemplate.ForDungeon(currentBattleLocation.availableEnemies.Count)
            : BattleLocationSpawnTemplate.ForOpenGround();
        // Must be set before EnableValidMap, which takes the backdrop's width from it.
        Arena = layout.Arena;
        // The scene's own name stands in when there is no map name, as in a camp fight or a
        // dungeon without a configured map, or when no scenery is found for it.
        EnableValidMap(mapName is not null && SceneryFiles.Find(mapName) is not null ? mapName : Stage.Current.Scene.Name);
        // No fighter exists yet to follow, so the camera is put where the first of the player's
        // side will stand.
        AimCamera(Arena.ToWorld(layout.playerSpawnPoints[0]));
        UserInterfaceController.Instance.Hide();
        endBattlePopup.Hide();
        // EndBattle leaves this flag true, and TryToEndBattle would do nothing in the new battle
        // if it stayed so.
        isBattleEnd = false;
        hud.Open(currentDungeonTemplate?.name ?? mapName ?? "Camp fight");
        UpdateDragonSoul(animateLabel: false, 0);
        After(SpawnDelay, () => DelayedBootstrap(layout));
    }

    /// <summary>Clears the last battle away, or the set-up of one that has not begun.</summary>
    public void Reset()
    {
        // Halt goes through Fighters, so it must run before DestroyCharacters empties that list.
        Halt();
        DestroyCharacters();
        (isCampPvp, defeatEnemiesCount) = (false, 0);
    }

    /// <summary>Everybody stops where they stand.</summary>
    public void Halt()
    {
        // Among the routines is the stalemate watch, which must not declare a defeat once the
        // battle is over.
        StopRoutines();
        BattleAutoSkillController.Stop();
        BattleStatusController.Enabled = false;
        CameraFollow.ClearTarget();
        Fighters.ForEach(fighter => fighter.Halt());
    }

    public void ScoreMonster()
    {
        // Capped at the number of enemies, so that the dungeon score cannot pass 100.
        defeatEnemiesCount = Math.Min(totalEnemiesCount, defeatEnemiesCount + 1);
        UpdateScoreText();
    }

    public void SpawnOnHitEffect(RuntimeCharacter fighter)
    {
        if (IsLive && fighter.Go is { } go)
        {
            BattleEffects.Play("hit", go);
        }
    }

    protected override void OnCreate()
    {
        // Makes this controller the one that the static Instance finds.
        PerRun.Publish(this);
        Owner.Add(camera).Attach(CameraFollow);
        Owner.Add(currentBattleLocation);
        Owner.Add(hud);
        Owner.Add(endBattlePopup);
        Owner.Attach(BattleStatusController);
        Owner.Attach(new DistanceCulling(enemies, CameraFollow));
        Owner.Attach(new PlateSpacing(Fighters, camera, hud.Boxes));
        Owner.Attach(new RemarkSpacing(Fighters, camera, hud.Boxes));
    }

    // A battle that was left would otherwise come to life again when the area is next switched on.
    protected override void OnDisable() => Reset();

    private void UpdateScoreText() => hud.ShowScore(defeatEnemiesCount, totalEnemiesCount);

    private void DestroyCharacters()
    {
        currentBattleLocation.Clear();
        enemies.Clear();
        players.Clear();
        Fighters.Clear();
        playerAICharacter = null;
    }

    /// <summary>A backdrop is slow to paint, so it is kept for the next battle in the same place.</summary>
    private void EnableValidMap(string place)
    {
        // Also true when there is no backdrop yet, as null differs from any place.
        if (backdrop?.Name != place)
        {
            backdrop?.Destroy();
            backdrop = Owner.Add(Landscape.ForBattle(place, Arena.HalfWidth));
            backdrop.Attach(new QualityObjectsManager(1, backdrop.Ambience));

            // The camera keeps to its nearest line, where the ground lies clear of the title and the skill bar.
            camera.Limits = backdrop.CameraLimits with { Bottom = backdrop.CameraLimits.Top };
        }
    }

    private void AimCamera(Vector3 start)
    {
        if (isDungeon)
        {
            CameraFollow.SetAsDungeonView();
        }
        else
        {
            CameraFollow.SetAsCityView();
        }

        // Adds the offset chosen above, so the view has to be set first.
        CameraFollow.ResetPosition(start);
    }

    private void DelayedBootstrap(BattleLocationSpawnTemplate layout)
    {
        // Comes first because it fills the lists that the following steps read.
        currentBattleLocation.Init(layout);
        // Null if the main hero did not spawn, for instance with no health left; the dragon attack
        // then does nothing and EndBattle stores no health.
        playerAICharacter = players.Find(fighter => fighter.Character.IsPlayer);
        hud.ShowFighters();
        BattleStatusController.Enabled = true;
        // With nobody on the player's side the target is null, and the camera stays where it was
        // aimed.
        CameraFollow.SetTarget(players.FirstOrDefault());
        BattleAutoSkillController.Init();
        UpdateScoreText();
        // Started only now, so that its first sum of health covers both sides.
        Run(WatchForStalemate());

        // With nobody fit to fight on one side, no death would ever end it.
        TryToEndBattle();
    }
}
