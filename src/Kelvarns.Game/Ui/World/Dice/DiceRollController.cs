/*
 * Runs the dice table from opening to closing. OpenTable hides the HUD, resets the last game and
 * draws a target; ThrowADice locks the table and starts the DiceRoller; CheckResult shows the
 * number rolled and ShowResult, a moment later, the verdict. The wasDiceThrown flag allows one
 * throw per opening, and isWin carries the outcome from ShowResult to CloseTable. OpenTable does
 * not look at the cool-down itself, so a caller that is bound by it asks CanRoll first.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>Rizuvir'u Revere: one throw of a twenty-sided die, won by reaching a target. It covers whatever scene is up.</summary>
public sealed class DiceRollController : Layer
{
    private const float ResultDelay = 1;

    private static readonly TextStyle Verdict = TextStyle.Banner with { Size = 38 };

    private readonly DiceRoller tableScript = new();
    private readonly Label difficultyClassText = new(TextStyle.Banner);
    private readonly Label rollText = new(TextStyle.Message);
    private readonly Label victoryPane = new("Victory", Verdict) { Color = Theme.Bonus };
    private readonly Label defeatPane = new("Defeat", Verdict) { Color = Theme.RedBar.Top };
    private readonly Button throwButton;
    private readonly Button closeButton;
    private int difficultyNumber;
    private bool wasDiceThrown;
    private bool isWin;
    private Action<bool>? onWinAction;
    private Action<bool>? onCloseAction;

    public DiceRollController()
        : base(UiOrder.DiceTable)
    {
        Active = false;
        Attach(new UiFade());
        throwButton = new Button("Throw the die", ThrowADice, ButtonStyle.Primary) { Shortcut = Key.Enter };
        closeButton = new Button("Close", CloseTable) { Shortcut = Key.Escape };
        var board = new Column
        {
            new Emblem(Icons.Gambit, size: 96, halo: Theme.VioletBar.Bottom),
            new Label("Rizuvir'u Revere", TextStyle.Title),
            new Divider(),
            new Label("Difficulty class", TextStyle.Heading),
            difficultyClassText.On(Theme.Slot).Sized(Theme.Emblem, 84),
            new Label("Roll this number or higher to win.", TextStyle.Caption.Centered),
            new Column(gap: 0, Align.Center) { rollText, victoryPane, defeatPane }.Grow(),
            throwButton,
            closeButton,
        };
        Add(new Scrim
        {
            new Image(new Glow(Theme.VioletBar.Bottom.Faded(0.4f), Core: 0.4f)),
            new Row(Theme.LargeGap) { board.On(Theme.Panel).Pad(Theme.LargeGap).Wide(290), tableScript }.At(Anchor.Center),
        }.With(room => room.Color = Theme.Night));
    }

    /// <summary>
    /// Finds what OnCreate has published. It can be null, which callers have to allow for.
    /// </summary>
    public static DiceRollController? Instance => PerRun.Find<DiceRollController>();

    public bool CanRoll() => ActivityCooldown.Gambit.IsOver;

    public (int Minutes, int Seconds) GetGambitMinutesAndSeconds(string? inputTicks) => ActivityCooldown.Gambit.LeftAfter(inputTicks);

    /// <param name="winAction">Gets the outcome, won or lost, a moment after the die has settled.</param>
    /// <param name="onClose">Gets the outcome when the player leaves; leaving without a throw is a loss.</param>
    /// <param name="preventUpdateGambitTime">A roll that the story grants does not start the cool-down.</param>
    public void OpenTable(
        DiceRollDifficulty difficulty, Action<bool>? winAction, Action<bool>? onClose = null, bool preventUpdateGambitTime = false)
    {
        if (!preventUpdateGambitTime)
        {
            // The cool-down starts on opening and not on the throw, so leaving without a throw
            // still spends the gambit.
            PlayerRepository.UpdateGambitTime();
        }

        UserInterfaceController.Instance.Hide();
        // A verdict still waiting from an earlier throw must not appear on the fresh table.
        StopRoutines();
        (onWinAction, onCloseAction, isWin, wasDiceThrown) = (winAction, onClose, false, false);
        SetDifficultyClass(difficulty);
        (throwButton.Alpha, closeButton.Interactable, closeButton.Style, rollText.Text) = (1, true, ButtonStyle.Secondary, "");
        victoryPane.Active = defeatPane.Active = false;
        tableScript.Reset();
        Active = true;
    }

    public void ThrowADice()
    {
        // Throwing only turns the button transparent and does not disable it, so this flag is what
        // rules out a second throw.
        if (wasDiceThrown)
        {
            return;
        }

        // A die in the air has to land: the table cannot be left until the outcome is known.
        (wasDiceThrown, throwButton.Alpha, closeButton.Interactable) = (true, 0, false);
        tableScript.Throw(CheckResult);
    }

    public void CloseTable()
    {
        Active = false;
        // Called before the top bar is updated, so that a change made by the callback can show
        // there.
        onCloseAction?.Invoke(isWin);
        UserInterfaceController.Instance.UpdateTopBar();
        // The HUD stays hidden when the table was opened over a live battle or inside a battle
        // instance.
        if (BattleSceneController.Instance is not { IsLive: true } && !GameController.Instance.isInBattleInstance)
        {
            UserInterfaceController.Instance.Show();
        }
    }

    protected override void OnCreate() => PerRun.Publish(this);

    private void SetDifficultyClass(DiceRollDifficulty difficulty)
    {
        var (lowest, highest) = difficulty switch
        {
            DiceRollDifficulty.LOW => (2, 5),
            DiceRollDifficulty.MID => (5, 10),
            DiceRollDifficulty.HIGH => (12, 15),
            DiceRollDifficulty.ULTRA => (15, 20),
            _ => (1, 1),
        };
        // Both ends of the pair can be drawn, hence the added one: MID passes 5 and 11 to get 5 to
        // 10. Of the twenty sides, 16 reach a target of 5 and 11 reach a target of 10. The
        // fallback pair gives 1, which any side reaches.
        difficultyNumber = Chance.Range(lowest, highest + 1);
        difficultyClassText.Text = Texts.Number(difficultyNumber);
    }

    private void CheckResult(int rollNumber)
    {
        UserInterfaceController.Instance.UpdateTopBar();
        rollText.Text = Texts.Format("You rolled {0}", rollNumber);
        // The close button stays locked during this wait, so the player cannot press it before the
        // outcome is set.
        After(ResultDelay, () => ShowResult(rollNumber));
    }

    private void ShowResult(int rollNumber)
    {
        // Meeting the target is enough: against 8, a roll of 8 wins and a roll of 7 loses.
        isWin = rollNumber >= difficultyNumber;
        var pane = isWin ? victoryPane : defeatPane;
        (pane.Active, closeButton.Interactable, closeButton.Style) = (true, true, ButtonStyle.Primary);
        pane.Pulse(0.3f);
        Sounds.Play(isWin ? "victory" : "defeat");
        // Comes last, when the verdict is up and the close button works again.
        onWinAction?.Invoke(isWin);
    }
}
