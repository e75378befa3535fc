namespace Kelvarns.Game.Tests.Robustness;

/// <summary>The screens and scenes that a run has come to, against all that the game has.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> reached = new(StringComparer.Ordinal);
    private readonly ShippedContent content = new();
    private readonly List<string> escorted = [];

    public IEnumerable<string> Missed =>
        typeof(KelvarnsGame).Assembly.GetTypes().Where(IsScreen).Select(type => type.Name).Except(reached.Keys).Concat(MissedScenes);

    private IEnumerable<string> MissedScenes =>
        content.Scenes.Keys.Concat(content.Database.dungeonTemplates.Select(dungeon => dungeon.sceneName)).Except(reached.Keys);

    /// <summary>Takes the player to a scene that chance has not, if there is one and the player is free to go.</summary>
    public void Escort()
    {
        if (MissedScenes.FirstOrDefault() is not { } scene || !RandomPlayer.Reachable().Any(node => node is BarButton))
        {
            return;
        }

        escorted.Add(scene);
        if (GameDatabase.Current.dungeonTemplates.Find(dungeon => dungeon.sceneName == scene) is { } dungeon)
        {
            DungeonController.Enter(dungeon, []);
        }
        else
        {
            TravelStep.To(scene, scene);
        }
    }

    public void Observe()
    {
        var screens = Sight.Present().Select(node => node.GetType()).Where(IsScreen).Select(type => type.Name);
        foreach (var name in screens.Append(Stage.Current.Scene.Name).Where(name => name.Length > 0).Distinct())
        {
            reached[name] = reached.GetValueOrDefault(name) + 1;
        }
    }

    public override string ToString() => $"""
        Reached (for how many actions): {string.Join(", ", reached.Select(each => $"{each.Key} {each.Value}"))}
        Taken to: {string.Join(", ", escorted.Distinct())}
        Missed: {string.Join(", ", Missed)}
        """;

    /// <summary>The notice of a lost connection is left out: it needs a machine without a network.</summary>
    private static bool IsScreen(Type type) => !type.IsAbstract && type != typeof(ConnectionLostNotice)
        && (type.IsSubclassOf(typeof(UserInterfacePanel)) || type.IsSubclassOf(typeof(Layer)) || type == typeof(PathOfDestinyPanel));
}
