namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>The memory game's components find the objects that they work with by name, which serves them as a tag.</summary>
internal static class PlxTags
{
    /// <summary>The object of the game-wide controller, to which a scene button may send a message.</summary>
    public const string GameController = nameof(GameController);

    public static IEnumerable<SceneObject> FindAll(string tag) => tag.Length == 0
        ? []
        : tag == GameController
            ? PerRun.Find<GameController>()?.Owner is { } game ? [game] : []
            : Stage.Current.Everything.Where(thing => thing.Name == tag);

    public static SceneObject? Find(string tag) => FindAll(tag).FirstOrDefault();
}
