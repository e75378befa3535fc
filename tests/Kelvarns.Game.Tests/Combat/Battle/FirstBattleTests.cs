/*
 * Plays the opening journey once for each class and passes when the script reaches the first
 * victory, so a starting hero too weak to win fails here.
 */
namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class FirstBattleTests
{
    [Theory]
    [InlineData(CharacterClassType.SWORDSMAN)]
    [InlineData(CharacterClassType.SNIPER)]
    [InlineData(CharacterClassType.ARCHMAGE)]
    public void ANewHeroOfAnyClassBeatsTheFirstPoint(CharacterClassType characterClass)
    {
        using var game = Journey.NewPlayer(characterClass);
        TravelStep.To("Graveyard", "Graveyard");
        game.Play("tap #BattlePoint:1\nwait Cryptorat\nwait Victory");
    }
}
