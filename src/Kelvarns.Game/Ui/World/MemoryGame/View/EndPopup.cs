/*
 * Closes the game with a message, the gold earned and one button that runs the action given for
 * leaving. The scene adds it hidden; SetEndGamePopupValues fills and shows it, whereupon its
 * components play the sound and give the button the keyboard.
 */
using Kelvarns.Game.Ui.World.MemoryGame.Support;

namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>Shows the gold that a finished memory game has earned.</summary>
public sealed class EndPopup : Scrim
{
    private readonly Label endBattlePopupText = new(TextStyle.Message);
    private readonly Label endBattlePopupScoreText = new(TextStyle.Figure);

    public EndPopup(Action leaveGame, Selection selection)
    {
        var leave = new Button("Take the gold", leaveGame, ButtonStyle.Primary);
        Attach(new UiFade());
        Attach(new PlxPlaySound("victory") { soundSourceTag = MemoryScene.MusicTag });
        Attach(new PlxSelectButton(selection, leave));
        Add(new Dialog("The trial is over")
        {
            new Column
            {
                new Emblem("icon:open-treasure-chest"),
                endBattlePopupText,
                new Row(justify: Align.Center) { new Image(Icons.Gold, Theme.Icon), endBattlePopupScoreText }.On(Theme.Well).Pad(Theme.Gap),
                leave.At(Anchor.Center),
            },
        });
    }

    /// <summary>
    /// Tuple assignment runs from left to right, so both texts are in place before the popup
    /// becomes active.
    /// </summary>
    public void SetEndGamePopupValues(string text, int gold) =>
        (endBattlePopupText.Text, endBattlePopupScoreText.Text, Active) = (text, Texts.Number(gold), true);
}
