namespace Kelvarns.Game.Startup;

/// <summary>Downloads the content, and loads every scene after the first.</summary>
public sealed class AdressableSceneManager : Component
{
    // SEAM
    public static AdressableSceneManager Instance => PerRun.Require<AdressableSceneManager>();

    public void LoadScene(string sceneAddress)
    {
        var name = SceneCatalogue.NameAt(sceneAddress);
        Stage.Current.LoadScene(name, () => SceneCatalogue.Build(name));
    }

    protected override void OnCreate() => PerRun.Publish(this);
}
