namespace Kelvarns.Game.World;

/// <summary>What the team needs before any battle on a map.</summary>
public static class BattleFitness
{
    /// <summary>Why the team may not fight, or nothing.</summary>
    public static string? FindRefusal(int leastHealth, string tooWeak) => PlayerCharacter.Current switch
    {
        var player when player.GetCurrentHeroHealthState() < leastHealth => tooWeak,
        { currentHeroId: not PlayerCharacter.MainHeroId } => "You need to add your main hero to your team!",
        _ => null,
    };
}
