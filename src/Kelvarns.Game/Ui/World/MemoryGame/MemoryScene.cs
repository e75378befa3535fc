using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Ui.World.MemoryGame.Support;
using Kelvarns.Game.Ui.World.MemoryGame.View;

namespace Kelvarns.Game.Ui.World.MemoryGame;

/// <summary>The memory-pairs game's scene: the table, the pause menu and the end popup, around their controller.</summary>
public sealed class MemoryScene : Layer
{
    public const string SceneName = "GloomsTwinTrails";

    /// <summary>The name of the object that plays the game's music and sounds.</summary>
    public const string MusicTag = "Music";

    private const float SecondsPerRound = 60;

    public MemoryScene()
        : base(UiOrder.Scene)
    {
        var deck = MemoryDeck.Load();
        var controller = Attach(new PlxGameController(this) { cardColors = deck.CardColors, time = SecondsPerRound });
        Attach(new PlxPairsImage(deck.Pictures));
        Attach(new PlxPairsText(deck.Words));
        // The music carries the game's sounds too, so that the sound button quiets both.
        Add(new SceneObject(MusicTag) { new PlxGlobalMusic { musicTag = MusicTag }, new Music("memory-music") });

        Background = new SceneryPicture("FrostwoodGrove");
        table = Add(new MemoryTable(controller));
        pauseCanvas = Add(new PauseMenu(controller, eventSystem).Hidden());
        victoryCanvas = Add(new EndPopup(controller.LeaveGame, eventSystem).Hidden());
        Add(eventSystem);
    }

    public MemoryTable table { get; }

    public PauseMenu pauseCanvas { get; }

    public EndPopup victoryCanvas { get; }

    public Selection eventSystem { get; } = new();
}
