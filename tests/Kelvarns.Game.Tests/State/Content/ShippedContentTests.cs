namespace Kelvarns.Game.Tests.State.Content;

public sealed class ShippedContentTests
{
    private readonly GameDatabase database = ContentLoader.Load(new ContentFiles(Path.Combine(AppContext.BaseDirectory, "content")));

    [Fact]
    public void EverythingThatTheRulesReferToIsThere()
    {
        Assert.All([1017, 1061, 1073, 1074, .. Enumerable.Range(1118, 8)], id => Assert.NotNull(database.GetItemById(id)));
        Assert.True(database.GetItemById(ItemIds.StartingWeapon) is { Type: EqItemSlotType.HAND, Damage: > 0 });
        Assert.True(database.GetItemById(ItemIds.StartingBow) is { Type: EqItemSlotType.HAND, AttackType: AttackType.RANGE, Damage: > 0 });
        Assert.True(database.GetItemById(ItemIds.Dragon) is { ConsumableType: EqItemConsumableType.DRAGON_EGG, DurationInSeconds: > 0 });
        Assert.True(database.GetHeroTemplate(PlayerCharacter.MainHeroId)?.IsCharacterHero());
        Assert.Equal("Olaf", database.GetHeroTemplate(1)?.Name);
        Assert.Equal("Graveyard", database.GetWorldLocation(1)?.sceneName);
        Assert.Contains(database.GetEnemyByName("Cryptorat"), database.GetWorldLocation(1)?.enemies ?? []);
    }

    [Fact]
    public void EverythingThatIsShownHasAPicture()
    {
        Assert.Empty(database.gameItems.Where(item => item.sprite is null).Select(item => item.Name));
        Assert.Empty(database.skillTemplates.Where(skill => skill.icon is null).Select(skill => skill.name));
        Assert.Empty(database.heroTemplates.Where(hero => hero.sprite is null).Select(hero => hero.Name));
        Assert.Empty(database.enemyTemplates.Where(enemy => enemy.sprite is null).Select(enemy => enemy.Name));
        Assert.NotEmpty(database.avatars);
    }
}
