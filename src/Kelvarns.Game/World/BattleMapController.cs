using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.World;

/// <summary>Switches a map scene between its world view and its battle area, and remembers whose the coming battle is.</summary>
/// <param name="worldCameraObject">The world's camera with the landscape, which stays up behind the panels.</param>
public sealed class BattleMapController(
    Camera worldCamera, SceneObject worldCameraObject, SceneObject worldMapObjects, BattleArea battleMapGO, SceneObject? houseMapObject)
    : Component
{
    private const float EnterSeconds = 0.5f;

    public static BattleMapController? Instance => PerRun.Find<BattleMapController>();

    public BattleMapConfiguration? currentBattleMapConfiguration { get; private set; }

    /// <summary>0 for a battle outside a battle point.</summary>
    public int currentBattlePointId { get; private set; }

    public bool isCurrentBattleWithBoss { get; private set; }

    public bool isBattleAreaEnabled { get; private set; }

    /// <summary>True for the half second between the call for a battle and its start.</summary>
    public bool IsEnteringBattle { get; private set; }

    private static UserInterfaceController Hud => UserInterfaceController.Instance;

    public Camera GetWorldMapCamera() => worldCamera;

    public void SetCurrentBattleMapConfiguration(BattleMapConfiguration battleMapConfiguration, int battlePointId, bool isBoss) =>
        (currentBattleMapConfiguration, currentBattlePointId, isCurrentBattleWithBoss) = (battleMapConfiguration, battlePointId, isBoss);

    /// <summary>Enters the battle area; a call while a battle is being entered or fought does nothing.</summary>
    public void EnableBattleMap()
    {
        if (IsEnteringBattle || isBattleAreaEnabled)
        {
            return;
        }

        IsEnteringBattle = true;
        Hud.enterBattleOverlay.Active = true;
        After(EnterSeconds, () =>
        {
            CampController.Instance?.LeaveHouse();
            Hud.Hide();
            IsEnteringBattle = false;
            ShowBattleArea(true);
            battleMapGO.insideBattleMapController.Bootstrap();
        });
    }

    /// <summary>Returns to the world view, under the loader until the server has told the cool-downs.</summary>
    public void DisableBattleMap()
    {
        ShowBattleArea(false);
        GameController.Instance.ShowGlobalLoader();
        OnGetBattleCampsTime.OnGetCallback = GameController.Instance.HideGlobalLoader;
        PlayerRepository.GetBattleCampsTime();
    }

    /// <summary>Hides the map's objects behind a panel. They come back by themselves once no panel is open.</summary>
    public void HideWorldObjects() => worldMapObjects.Active = false;

    public void ShowWorldObjects() => worldMapObjects.Active = worldCameraObject.Active;

    public void ShowHouseObject() => ShowHouse(true);

    public void HideHouseObject() => ShowHouse(false);

    protected override void OnCreate() => PerRun.Publish(this);

    protected override void OnStart()
    {
        Hud.UpdateTopBar();
        DisableBattleMap();
    }

    protected override void OnLateUpdate()
    {
        if (!Hud.IsAnyPanelEnabled)
        {
            ShowWorldObjects();
        }
    }

    private void ShowBattleArea(bool shown)
    {
        isBattleAreaEnabled = shown;
        worldCameraObject.Active = worldMapObjects.Active = !shown;
        battleMapGO.Active = shown;
    }

    private void ShowHouse(bool shown)
    {
        if (houseMapObject is not null)
        {
            worldCameraObject.Active = worldMapObjects.Active = !shown;
            houseMapObject.Active = shown;
        }
    }
}
