/*
 * Maps a tavern mission's type to the title, picture and story that TavernTaskWidget prints on its
 * notice.
 */
namespace Kelvarns.Game.Ui.World.Tavern;

/// <summary>How a kind of tavern mission is advertised. The kind changes nothing but this.</summary>
public sealed record MissionNotice(string Title, Picture Picture, string Story)
{
    /// <summary>
    /// The match is exact and case-sensitive, so "Hunt" would not find "hunt". An unknown type gets
    /// the errand notice, so a new kind still shows something.
    /// </summary>
    public static MissionNotice Of(string type) => type switch
    {
        "hunt" => new("Hunt", "icon:wolf-head/iron", "Something has been at the flocks. Bring back its pelt."),
        "escort" => new("Escort", "icon:old-wagon/leather", "A merchant wants a sword beside him on the road."),
        "patrol" => new("Patrol", "icon:watchtower/stone", "The watch is a man short. Walk the walls tonight."),
        "expedition" => new("Expedition", "icon:compass/bronze", "The map ends at the ridge. Find out what lies beyond."),
        _ => new("Errand", "icon:tied-scroll/blood", "A sealed letter, a quick pair of legs and no questions."),
    };
}
