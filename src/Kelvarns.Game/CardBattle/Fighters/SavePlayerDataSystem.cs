namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Stores every change of a hero's health at once, so that its wounds outlast the battle however that ends.</summary>
public sealed class SavePlayerDataSystem(GameBootstrap battle) : BaseSystem(battle)
{
    public void OnPlayerHpChanged(int heroId, int hp)
    {
        PlayerCharacter.Current.UpdateHeroHealthState(heroId, hp);
        Battle.changeHeroSystem.RenderUi();
    }
}
