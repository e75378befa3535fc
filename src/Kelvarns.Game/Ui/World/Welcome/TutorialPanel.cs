/*
 * Lays out a welcome message, four short lessons and one button in a dialog. The button and the
 * dialog's own close both run ManualClose, so either way out has the same effect. A
 * completed-quest marker on the player records that the tutorial is done and decides whether
 * closing also loads the first scene.
 */
namespace Kelvarns.Game.Ui.World.Welcome;

/// <summary>Tells a new player how the game goes. Closing it the first time sends them to the first location.</summary>
public sealed class TutorialPanel : UserInterfacePanel
{
    /// <summary>
    /// Passed to the level loader as a scene name, so it is not free text like the button's
    /// caption.
    /// </summary>
    private const string FirstScene = "Graveyard";
    private const string Opening = "The dead no longer rest beyond the walls of the Kingdom. Your story begins among their graves.";

    public TutorialPanel()
    {
        var dialog = new Dialog("Welcome, Kelvarn", Dialog.FullWidth)
        {
            new Column(Theme.LargeGap)
            {
                new Label(Opening, TextStyle.Message),
                new Row
                {
                    Lesson("icon:crossed-swords/steel", "Fight",
                        "Tap a camp to attack it; a victory opens the next. A boss fights once an hour, so come well armed."),
                    Lesson("icon:backpack/leather", "Gear up",
                        "Open Hero to wear what you find. A skill that you learn must be added to your deck."),
                    Lesson("icon:three-leaves/nature", "Prosper", "Battles spend prosperity. The more you have, the richer your rewards."),
                    Lesson("icon:castle/stone", "Come home",
                        "Return to the Kingdom to heal, trade and craft. Quests open the way to new lands."),
                },
                new Button("To the Graveyard", ManualClose, ButtonStyle.Primary).At(Anchor.Center),
            },
        };
        Content = dialog;
        // Without this, closing the dialog by its own control would not go through the marker and
        // the trip to the first scene.
        dialog.OnClose = ManualClose;
    }

    public void ManualClose()
    {
        // Once the marker is set, closing the panel again leaves the player in the current scene.
        if (!Player.IsQuestCompleted(QuestMarkers.TutorialDone))
        {
            Player.MarkQuestCompleted(QuestMarkers.TutorialDone);
            Transition.LoadLevel(FirstScene);
        }

        Close();
    }

    /// <summary>
    /// Each card grows, so the lessons share the width of the row.
    /// </summary>
    private static Column Lesson(Picture picture, string title, string text) =>
        new Column { new Emblem(picture, size: 96), new Label(title, TextStyle.Heading), new Label(text, TextStyle.Body.Centered) }
            .On(Theme.Card).Pad(Theme.Gap, Theme.LargeGap).Grow();
}
