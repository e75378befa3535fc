/*
 * Turns scene names into addresses and back, and builds the root object that the loader puts on
 * the stage.
 */
using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.Startup.SignIn;
using Kelvarns.Game.Ui.World.MemoryGame;

namespace Kelvarns.Game.Startup;

/// <summary>Knows how to build each scene from its name.</summary>
public static class SceneCatalogue
{
    private const string Folder = "Assets/Game/Scenes/";
    private const string Extension = ".scene";

    public static string AddressOf(string name) => Folder + name + Extension;

    /// <summary>
    /// Undoes AddressOf by length alone, without checking the folder or extension:
    /// "Assets/Game/Scenes/Kingdom.scene" gives "Kingdom".
    /// </summary>
    public static string NameAt(string address) => address[Folder.Length..^Extension.Length];

    /// <summary>
    /// The fixed names come first, so GameController.Instance is required only for other names;
    /// what matches no current dungeon becomes a MapScene.
    /// </summary>
    public static SceneObject Build(string name) => name switch
    {
        InitialScreenManager.SceneName => new InitialScreenManager(),
        GameBootstrap.SceneName => new GameBootstrap(),
        MapScreen.SceneName => new MapScreen(),
        MemoryScene.SceneName => new MemoryScene(),
        _ when GameController.Instance.currentDungeonTemplate is { } dungeon && dungeon.sceneName == name =>
            DungeonController.BuildScene(dungeon),
        _ => new MapScene(name),
    };
}
