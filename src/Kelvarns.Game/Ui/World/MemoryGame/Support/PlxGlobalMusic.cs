namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Music that plays on unbroken when its scene is restarted, and stops when another is loaded.</summary>
public sealed class PlxGlobalMusic(string music) : Component
{
    private string homeScene = "";

    protected override void OnCreate()
    {
        if (PerRun.Find<PlxGlobalMusic>() is null)
        {
            PerRun.Publish(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart()
    {
        homeScene = Stage.Current.Scene.Name;
        Stage.Current.Persistent.Add(Owner).Attach(new Music(music));
    }

    protected override void OnUpdate()
    {
        if (Stage.Current.Scene.Name != homeScene)
        {
            Owner.Destroy();
        }
    }
}
