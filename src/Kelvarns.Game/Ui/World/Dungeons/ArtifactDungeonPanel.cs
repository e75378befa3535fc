/*
 * Shows one tier of the artifact dungeon at a time and starts the battle against its boss. Open
 * and a settled gambit go through SetInfo, which returns to the player's current tier; a boss
 * widget calls ChangeTier with its own. ChangeTier stores the tier in currentTier and redraws all
 * that depends on it. The button leads through FindRefusal and a question to StartBattle, which
 * reads nothing from the selection but the tier handed to it.
 */
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The chain of missions that opens the artifact dungeon, and the choice of the boss to face there.</summary>
public sealed class ArtifactDungeonPanel : UserInterfacePanel
{
    /// <summary>The dungeon's name, which is also its place on the map.</summary>
    public const string Place = "Artifact Dungeon";
    /// <summary>
    /// The refusal text in FindRefusal spells this number out, so the two must change together.
    /// </summary>
    private const int LeastHealth = 10;

    private readonly MissionBook book = new(MissionSuperType.ARTIFACT);
    private readonly Lair lair = new();
    private readonly ItemTiles artifactLootContainer = new(Theme.SmallTile, Align.End);
    private readonly Row selectBossWidgetsContainer = new(Theme.SmallGap);
    private readonly DestinyGambitWidget destinyGambitWidget;
    /// <summary>
    /// Null until the first Open, which is why OpenDungeon tests it.
    /// </summary>
    private ArtifactDungeonTier? currentTier;

    public ArtifactDungeonPanel()
    {
        destinyGambitWidget = new DestinyGambitWidget { difficulty = DiceRollDifficulty.HIGH, OnWinAction = OnGambit };
        Content = Dialog.Full(Place, new Row
        {
            new Column { book.Grow(), selectBossWidgetsContainer }.Grow(),
            new Column(gap: 8)
            {
                lair.Grow(),
                new Row { new Label("Artifacts", TextStyle.Subheading), artifactLootContainer.Grow() },
                destinyGambitWidget.At(Anchor.Fill),
                new Button("Enter the dungeon", OpenDungeon, ButtonStyle.Primary),
            }.Wide(320),
        });
    }

    public override void Open()
    {
        SetInfo();
        base.Open();
    }

    /// <summary>
    /// Null means that the player may enter. Missions come first, and health is looked at only once
    /// they are done or in the development state, which waives the missions but not the health.
    /// </summary>
    private static string? FindRefusal() => MissionChain.Artifact.IsCompleted || AppVersionManager.isDevState
        ? BattleFitness.FindRefusal(LeastHealth, "Huh... You are too weak... You need at least 10 HP to enter Artifact Dungeon!")
        : "Not so fast kelvarn... Complete all missions first!";

    /// <summary>
    /// Falls back on the first tier when the player has no current one, so the catalogue must hold
    /// at least one.
    /// </summary>
    private void SetInfo() => ChangeTier(Player.GetCurrentArtifactDungeonTier() ?? GameDatabase.Current.artifactDungeonTiers[0]);

    private void ChangeTier(ArtifactDungeonTier artifactDungeonTier)
    {
        currentTier = artifactDungeonTier;
        book.SetInfo();
        lair.Show(Place, currentTier.bossTemplate);
        artifactLootContainer.Show(currentTier.artifactRewards);
        // Builds the widgets anew, since each is told at construction whether its tier is the
        // chosen one.
        selectBossWidgetsContainer.Fill(
            GameDatabase.Current.artifactDungeonTiers.Select(tier => new SelectBossWidget(tier, tier == currentTier, ChangeTier).Grow()));
        destinyGambitWidget.SetVisibility();
    }

    private void OnGambit(bool isWin)
    {
        // Must come before SetInfo, so that the redrawn panel reads the missions and the tier as
        // the gambit left them.
        MissionChain.Artifact.SettleGambit(isWin);
        SetInfo();
    }

    private void OpenDungeon()
    {
        if (FindRefusal() is { } refusal)
        {
            Notifications.SetNotification(refusal, NotificationType.ERROR);
        }
        else if (currentTier is { } tier)
        {
            // The lambda holds the tier picked at the press, so the question and the battle
            // concern the same boss.
            Notifications.Confirm("Are you sure to start Artifact Dungeon battle?", () => StartBattle(tier));
        }
    }

    /// <summary>
    /// Leaves the tier and an active flag in GameController, where they outlast the closing of this
    /// panel.
    /// </summary>
    private void StartBattle(ArtifactDungeonTier tier)
    {
        var encounter = new EncounterListEntry { Name = "Dungeon", Enemies = [tier.bossTemplate], Background = new SceneryPicture(Place) };
        var configuration = new BattleMapConfiguration { battleMapName = Place, battleMapId = BattleMapConfiguration.StandaloneMapId };
        StandaloneBattleController.RunBattle(encounter, configuration, battlePointId: 0, isBoss: false);
        (GameController.Instance.currentArtifactDungeonTier, GameController.Instance.isArtifactDungeonActive) = (tier, true);

        // The hall lies under this screen, and would still be open after the battle.
        Hud.GetDungeonPanel().Close();
        Close();
    }
}
