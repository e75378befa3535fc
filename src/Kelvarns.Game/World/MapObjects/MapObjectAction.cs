namespace Kelvarns.Game.World.MapObjects;

/// <summary>What a tap on a building does.</summary>
public enum MapObjectAction
{
    TRAVEL,
    MERCHANT,
    TAVERN,
    HEALER,
    GLOOMS_TWIN_TRAILS,
    WITCHING_ALEHOUSE,
    ARTIFACT_DUNGEON,
    PVP_ARENA,
    HALL_OF_FAME,
    CRAFT_STATION,
    BLACKSMITH,
    CRAFT_MACHINE,
}
