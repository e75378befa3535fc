namespace Kelvarns.Game.World;

/// <summary>What the team needs before any battle on a map.</summary>
public static class BattleFitness
{
    /// <summary>Why the team may not fight, or nothing.</summary>
    /// <param name="tooWeak">What to tell a wounded hero, where the place has words of its own.</param>
    public static string? FindRefusal(int leastHealth, string? tooWeak = null) => PlayerCharacter.Current switch
    {
        var player when player.GetCurrentHeroHealthState() < leastHealth => tooWeak ?? Texts.Format(
            "Huh... You are too weak... You need at least {0} HP to enter Battle Arena! "
            + "Use potions, food or talk to the Healer in Kingdom.",
            leastHealth),
        { currentHeroId: not PlayerCharacter.MainHeroId } => "You need to add your main hero to your team!",
        _ => null,
    };
}
