namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>One place of the top five, with its dungeon points.</summary>
public sealed class PowerGamerWidget : Widget
{
    public PowerGamerWidget(ServerPlayer? serverPlayer)
    {
        var row = Add(serverPlayer is null ? new PlayerRow(PlayerRow.Blank) : new PlayerRow(serverPlayer));
        row.Add(new IconValue(Icons.DungeonPoints, serverPlayer is null ? PlayerRow.Blank : Texts.Number(serverPlayer.dungeonPoints)));
        row.Background = Theme.Well;
    }
}
