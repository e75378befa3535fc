using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Login;

/// <summary>Reads back a chain of missions in the form in which it was synced.</summary>
internal static class MissionChainReader
{
    /// <summary>Reads a chain of a fixed length. Slots without a mission stay empty and missions without a slot are dropped.</summary>
    public static ArtifactDungeonMission?[] Read(ReplyNode chain, int length)
    {
        var missions = chain.Elements.Take(length).Select(static mission => mission.IsPresent ? ReadMission(mission) : null).ToArray();
        Array.Resize(ref missions, length);
        return missions;
    }

    private static ArtifactDungeonMission ReadMission(ReplyNode mission) => new()
    {
        // A kind that this client does not know counts as met, which is better than shutting the player out.
        MissionType = mission["MissionType"].ParseEnum<ArtifactDungeonMissionType>(anyNumber: true),
        huntingEnemies = mission["huntingEnemies"].ToRecords(static goal => goal.Members
            .DistinctBy(static enemy => enemy.Name)
            .ToDictionary(static enemy => enemy.Name, static enemy => enemy.Value.Number)),
        dropItems = mission["dropItems"].ToRecords(static goal => goal.ToIdMap()),
        huntingGold = mission["huntingGold"].Number,
        huntingExp = mission["huntingExp"].Number,
        tavernMissions = mission["tavernMissions"].Number,
        gloomsGames = mission["gloomsGames"].Number,
    };
}
