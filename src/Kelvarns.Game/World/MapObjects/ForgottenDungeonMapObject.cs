/*
 * Hands its dungeon template to the forgotten dungeon panel when tapped. The template is only
 * stored until then, and the plate shows the same text whichever dungeon it leads to.
 */
namespace Kelvarns.Game.World.MapObjects;

/// <summary>The entrance of a forgotten dungeon.</summary>
public sealed class ForgottenDungeonMapObject : MapObject
{
    private readonly DungeonTemplate dungeonTemplate;

    public ForgottenDungeonMapObject(DungeonTemplate template)
        : base("ForgottenDungeon", "art:objects/forgotten-dungeon")
    {
        dungeonTemplate = template;
        SetPlate(new NamePlate("icon:dungeon-gate/ghost", "Forgotten Dungeon"));
    }

    public void OpenDungeonPanel() => Hud.GetForgottenDungeonPanel().Open(dungeonTemplate);

    protected override void OnTapped() => OpenDungeonPanel();
}
