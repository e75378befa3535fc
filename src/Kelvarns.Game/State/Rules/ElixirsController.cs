namespace Kelvarns.Game.State.Rules;

/// <summary>Turns the player's active elixirs into bonuses.</summary>
public static class ElixirsController
{
    /// <summary>The extra experience on a battle's reward. Only the first experience elixir counts.</summary>
    public static int GetExpBonus(int entryExp) =>
        Active().FirstOrDefault(elixir => elixir.ExpBoost > 0) is { } first ? (int)Helper.CalculatePercentage(entryExp, first.ExpBoost) : 0;

    /// <summary>The dragon item's id while it is active, else 0.</summary>
    public static int GetActiveDragon() => Active().FirstOrDefault(elixir => elixir.Id == ItemIds.Dragon)?.Id ?? 0;

    public static int GetElixirEqBonus(EqBonusType eqBonusType) => Active().Sum(elixir => eqBonusType switch
    {
        EqBonusType.ATTACK => elixir.Attack,
        EqBonusType.HEALTH when elixir.ConsumableType == EqItemConsumableType.PERCENTAGE =>
            (int)Helper.CalculatePercentage(PlayerCharacter.Current.GetMaxHeroHealthState(preventElixirs: true), elixir.Hp),
        EqBonusType.HEALTH => elixir.Hp,
        EqBonusType.MANA => elixir.Mana,
        EqBonusType.SHIELD => elixir.Shield,
        _ => 0,
    });

    /// <summary>The running elixirs in the order taken. Expired ones are removed as the walk meets them.</summary>
    private static IEnumerable<GameItem> Active()
    {
        if (PerRun.Find<CharacterInstance>()?.PlayerCharacter is not { } player)
        {
            yield break;
        }

        foreach (var (id, remaining) in player.elixirs.ToArray())
        {
            if (remaining <= 0)
            {
                player.RemoveElixir(id);
            }
            else if (GameDatabase.Current.GetItemById(id) is { } item)
            {
                yield return item;
            }
        }
    }
}
