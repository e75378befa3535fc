using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Ending;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>Leaves either kind of battle before its end, with no reward and with the cool-down of a fought one.</summary>
public sealed class LeaveBattleButton : Widget
{
    private const float ReturnSeconds = 3;

    private readonly Action leave;
    private bool isLeaving;

    public LeaveBattleButton()
    {
        leave = () => Run(DelayedBackFromBattle());
        Add(new Button("Leave", LeaveBattle));
    }

    /// <summary>A battle with turns can be left only in the player's.</summary>
    public Func<bool>? IsEnemyTurn { get; init; }

    /// <summary>Called once the player has agreed: the battle's owner halts it, so that it cannot end during the return.</summary>
    public Action? Leaving { get; set; }

    /// <summary>Called at the end of the return, for a battle that has a scene of its own to go back from.</summary>
    public Action? Left { get; init; }

    public void LeaveBattle()
    {
        var refusal = GameController.Instance switch
        {
            _ when IsEnemyTurn?.Invoke() == true => "Wait for your turn first!",
            { isBrawlBattleActive: true } => "You cannot leave from Brawl battle!",
            { isArtifactDungeonActive: true } => "You cannot leave from Artifact Dungeon!",
            _ => null,
        };
        if (refusal is null)
        {
            NotificationController.Instance.Confirm("Are you sure to leave Battle Arena?", leave);
        }
        else
        {
            NotificationController.Instance.SetNotification(refusal, NotificationType.ERROR);
        }
    }

    protected override void OnEnable() => isLeaving = false;

    // The battle switches the button off when it ends: a question still open about leaving it is over as well.
    protected override void OnDisable() => PerRun.Find<NotificationController>()?.WithdrawConfirm(leave);

    // It does not start on a button that is off, so an answer given as the battle ends does nothing.
    private IEnumerable<Wait> DelayedBackFromBattle()
    {
        if (isLeaving)
        {
            yield break;
        }

        var (game, hud) = (GameController.Instance, UserInterfaceController.Instance);
        (isLeaving, game.isInBattleInstance) = (true, false);
        hud.After(ReturnSeconds, game.HoldGlobalLoader());
        Leaving?.Invoke();
        PlayerRepository.UpdateDragonSoul();
        if (BattleSceneController.Instance is not { isCampPvp: true })
        {
            BattleSettlement.MarkCoolDown();
        }

        yield return Wait.Seconds(ReturnSeconds);
        hud.Show();
        hud.UpdateTopBar();
        BattleMapController.Instance?.DisableBattleMap();
        game.HideGlobalLoader();
        Left?.Invoke();
    }
}
