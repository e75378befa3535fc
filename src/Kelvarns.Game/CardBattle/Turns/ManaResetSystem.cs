namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>The team's mana for a turn: all of the leading hero's, and half of each other's who is well enough to lend it.</summary>
public sealed class ManaResetSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const int LeastHealthToLend = 11;

    /// <summary>What is left this turn. All heroes spend from it.</summary>
    public IntVariable Mana { get; } = new();

    /// <summary>The mana of a full turn.</summary>
    public int currentGameMana { get; private set; }

    public static int GetCharactersMana()
    {
        var player = PlayerCharacter.Current;
        return ManaOf(player.currentHeroId) + player.heroSlots
            .Where(heroId => heroId != 0 && heroId != player.currentHeroId && player.GetCurrentHeroHealthState(heroId) >= LeastHealthToLend)
            .Sum(heroId => Math.Max(0, ManaOf(heroId)) / 2);

        int ManaOf(int heroId) => (player.GetHeroTemplate(heroId)?.Mana ?? 0) + player.GetStatBonus(EqBonusType.MANA, heroId: heroId);
    }

    /// <summary>Fills the mana for the coming turn.</summary>
    public void InitializeGameMana()
    {
        currentGameMana = GetCharactersMana();
        foreach (var hero in Battle.battlefield.Heroes)
        {
            hero.Character.MaxMana = currentGameMana;
        }

        Mana.SetValue(currentGameMana);
    }
}
