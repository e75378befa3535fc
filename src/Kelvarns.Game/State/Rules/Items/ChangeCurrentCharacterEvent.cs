namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Makes an owned hero the current one.</summary>
public static class ChangeCurrentCharacterEvent
{
    public static void Exec(int heroId)
    {
        var player = PlayerCharacter.Current;
        if (player.availableHeroIds.Contains(heroId))
        {
            player.ChangeCurrentHeroId(heroId);
        }
    }
}
