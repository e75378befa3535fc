using Kelvarns.Game.Ui.World.MemoryGame.Support;

namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>Covers the board while the game is paused, and offers to go on, start over or leave unpaid.</summary>
public sealed class PauseMenu : Scrim
{
    public PauseMenu(PlxGameController controller, Selection selection)
    {
        // Nearly opaque, so that a pause gives no time to study a turned card.
        Color = Theme.Night.Faded(0.93f);
        var loader = Attach(new PlxLoadLevel(GameController.TownScene, soundLoad: "page")
        {
            // Long enough for the button's sound to be heard before the scene fades.
            loadDelay = 0.15f,
            soundSourceTag = MemoryScene.MusicTag,
        });
        var resume = new Button("Resume", controller.Unpause, ButtonStyle.Primary) { Shortcut = Key.Escape };
        Attach(new PlxSelectButton(selection, resume));
        Add(new Dialog("Pause")
        {
            new Column
            {
                new Emblem(Icons.Time),
                resume,
                new Button("Start over", loader.RestartLevel),
                new Button("Back to town", loader.LoadLevel, ButtonStyle.Danger),
                new Label("Gold is paid only for a game played to its end.", TextStyle.Caption.Centered),
            },
        });
    }
}
