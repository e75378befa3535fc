namespace Kelvarns.Game.World.MapObjects;

/// <summary>Leads straight to another scene. Unlike travel it leaves the remembered places as they are.</summary>
public sealed class WarpPortal : MapObject
{
    private readonly string sceneName;

    public WarpPortal(string target)
        : base($"{nameof(WarpPortal)}:{target}", "art:objects/portal")
    {
        sceneName = target;
        SetPlate(new NamePlate("icon:magic-portal/arcane", BattleMapConfiguration.Of(target).battleMapName));
    }

    protected override void OnTapped() => Notifications.Confirm("Are you sure to use Warp Portal?", () => Transition.LoadLevel(sceneName));
}
