namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>The table of the twenty-sided die.</summary>
public sealed class DiceRollController : SceneObject
{
    // SEAM
    public static DiceRollController? Instance => PerRun.Find<DiceRollController>();

    public void OpenTable(DiceRollDifficulty difficulty, Action<bool>? winAction, Action<bool>? onClose = null, bool preventUpdateGambitTime = false) { }

    protected override void OnCreate() => PerRun.Publish(this);
}
