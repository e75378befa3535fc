namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>
/// Keeps its object, which carries the music, playing across scene changes. A copy that a scene brings while one already
/// plays removes itself, so the music goes on unbroken.
/// </summary>
public sealed class PlxGlobalMusic : Component
{
    public string musicTag { get; init; } = "Music";

    /// <summary>The newcomer's is 0, and every copy found passes the test of being no older, so the newcomer always goes.</summary>
    public float instanceTime { get; private set; }

    protected override void OnCreate()
    {
        if (PlxTags.FindAll(musicTag).Count(music => music != Owner) > 0)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart() => Stage.Current.Persistent.Add(Owner);
}
