/*
 * Offers three paths as cards and carries the player from the choice into the story. A tap asks
 * for confirmation; accepting stores the path, closes the panel and shows a message, whose action
 * opens the dice table, whose callback in turn opens the tutorial. Each step starts the next
 * through a callback, so breaking one link stops the whole chain.
 */
namespace Kelvarns.Game.Ui.Shell.Moments;

/// <summary>The choice that a new player makes once and cannot leave unmade. It leads to the die and then to the tutorial.</summary>
public sealed class PathOfDestinyPanel : Scrim
{
    /// <summary>
    /// Starts inactive, so building the panel does not show it.
    /// </summary>
    public PathOfDestinyPanel()
    {
        (Active, Padding) = (false, new Insets(Top: Theme.Gap));
        Attach(new UiFade());
        Add(new Dialog("Path of Destiny", Dialog.FullWidth, Dialog.FullHeight)
        {
            new Column(Theme.LargeGap)
            {
                new Label("Every Kelvarn walks one path. Choose yours, for it cannot be changed.", TextStyle.Message),
                new Row(Theme.LargeGap)
                {
                    Choice("exp", PathOfDestinyType.EXPERIANCE, "Experience", "For the seeker, to whom every scar is a lesson."),
                    Choice("wealth", PathOfDestinyType.WEALTH, "Wealth", "For the adventurer who dreams of halls full of gold."),
                    Choice("combat", PathOfDestinyType.COMBAT, "Combat", "For the warrior who lives for the next battle."),
                }.Grow(),
            },
        });
    }

    /// <summary>
    /// Each card captures its own path for the tap. The key goes only into the widget's name, such
    /// as "SelectPod:exp", and plays no part in the choice.
    /// </summary>
    private static Tappable Choice(string key, PathOfDestinyType path, string title, string promise) => new Tappable(() => SelectPod(path))
    {
        new Column(Theme.Gap, Align.Center)
        {
            new Emblem(GameDatabase.Current.GetPoDSprite(path), size: 190),
            new Label(title, TextStyle.Title),
            new Label(promise, TextStyle.Body.Centered),
        },
    }.Named($"{nameof(SelectPod)}:{key}").On(Theme.Card).Pad(Theme.LargeGap).Grow();

    private static void SelectPod(PathOfDestinyType path) =>
        NotificationController.Instance.Confirm("Are you sure? You can decide only once!. Continue?", () => TakePath(path));

    /// <summary>
    /// Runs only after the confirmation. The path must be on the player before UpdatePod, which is
    /// given no argument, and the panel closes before the message appears.
    /// </summary>
    private static void TakePath(PathOfDestinyType path)
    {
        PlayerCharacter.Current.pod = path;
        PlayerRepository.UpdatePod();
        UserInterfaceController.Instance.ClosePoDPanel();
        NotificationController.Instance.Info(
            "Good... now let's see if you are worthy of this choice. Let Rizuvir'u Revere decide!", RollForWorth);
    }

    /// <summary>
    /// BeginStory is passed as the table's callback, so the tutorial waits for the roll rather than
    /// opening along with the table.
    /// </summary>
    private static void RollForWorth() =>
        DiceRollController.Instance?.OpenTable(DiceRollDifficulty.ULTRA_LOW, BeginStory, null, preventUpdateGambitTime: true);

    /// <summary>
    /// The result is not used: a win and a loss both start the story with the same toast and
    /// tutorial.
    /// </summary>
    private static void BeginStory(bool isWin)
    {
        NotificationController.Instance.SetNotification("Well, Kelvarn... Let your story begin!", NotificationType.SUCCESS);
        UserInterfaceController.Instance.OpenTutorialPanel();
    }
}
