/*
 * Checks the shipped catalogue for completeness: records that the rules look up by fixed id or
 * name, pictures, Polish texts and card effects. Most tests gather the names of whatever falls
 * short and expect none, so a failure lists the content to complete. The effect tests compare the
 * catalogue's effects with the effect classes found by reflection and with the sights known to
 * BattleEffects. The fixture's content is shared and only read.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Effects.Support;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Tests.State.Content;

public sealed class ShippedContentTests(ShippedContent content) : IClassFixture<ShippedContent>
{
    private readonly GameDatabase database = content.Database;

    /// <summary>
    /// Pins records that must keep their id or name. Changing one of them in the content means
    /// changing the places that look it up as well.
    /// </summary>
    [Fact]
    public void EverythingThatTheRulesReferToIsThere()
    {
        // Range takes a start and a count, so this covers 1118 up to and including 1125 besides
        // the four single ids.
        Assert.All([1017, 1061, 1073, 1074, .. Enumerable.Range(1118, 8)], id => Assert.NotNull(database.GetItemById(id)));
        // The property pattern fails on null too, so a missing item and one with the wrong type or
        // no damage are caught alike.
        Assert.True(database.GetItemById(ItemIds.StartingWeapon) is { Type: EqItemSlotType.HAND, Damage: > 0 });
        Assert.True(database.GetItemById(ItemIds.StartingBow) is { Type: EqItemSlotType.HAND, AttackType: AttackType.RANGE, Damage: > 0 });
        Assert.True(database.GetItemById(ItemIds.Dragon) is { ConsumableType: EqItemConsumableType.DRAGON_EGG, DurationInSeconds: > 0 });
        Assert.True(database.GetHeroTemplate(PlayerCharacter.MainHeroId)?.IsCharacterHero());
        Assert.Equal("Olaf", database.GetHeroTemplate(1)?.Name);
        Assert.NotNull(database.GetEnemyByName("Brawler"));
        Assert.Equal("Graveyard", database.GetWorldLocation(1)?.sceneName);
        Assert.Contains(database.GetEnemyByName("Cryptorat"), database.GetWorldLocation(1)?.enemies ?? []);
    }

    /// <summary>
    /// Items, skills and enemies without an image are reported by name. Avatars only have to exist.
    /// </summary>
    [Fact]
    public void EverythingThatIsShownHasAPicture()
    {
        Assert.Empty(database.gameItems.Where(item => item.sprite is null).Select(item => item.Name));
        Assert.Empty(database.skillTemplates.Where(skill => skill.icon is null).Select(skill => skill.name));
        Assert.Empty(database.enemyTemplates.Where(enemy => enemy.sprite is null).Select(enemy => enemy.Name));
        Assert.NotEmpty(database.avatars);
    }

    /// <summary>
    /// The English text itself is the key of a translation, so rewording a name or description in
    /// the content calls for a new key in the Polish file. The main hero's placeholder name is left
    /// out.
    /// </summary>
    [Fact]
    public void EveryNameAndDescriptionHasAPolishEntry()
    {
        var polish = ShippedContent.ReadPolish();
        List<string> texts =
        [
            .. database.gameItems.SelectMany(item => new[] { item.Name, item.Description }),
            .. database.skillTemplates.SelectMany(skill => new[] { skill.name, skill.description }),
            .. database.heroTemplates.SelectMany(hero => new[] { hero.Name, hero.Description }).Except([HeroTemplate.MainHeroName]),
            .. database.merchants.SelectMany(merchant => new[] { merchant.name, merchant.description }),
            .. content.Cards.Select(card => card.Name),
            .. content.Cards.Select(card => card.ForceDescription).Except([""]),
            .. database.itemsSets.Select(set => set.Name),
            .. database.skillTrees.Select(tree => tree.name),
            .. database.statusTemplates.Select(status => status.Name),
            .. database.enemyTemplates.Select(monster => monster.Name),
            .. database.worldLocations.Select(location => location.locationName),
            .. database.dungeonTemplates.Select(dungeon => dungeon.name),
            .. database.forgottenDungeons.Select(dungeon => dungeon.dungeonName),
            .. database.resourceObjects.Select(node => node.resourceObjectName),
            .. database.quests.Select(quest => quest.title),
        ];

        // A set difference over the keys alone: a text used in several places is listed once, and
        // the translated value is not examined.
        var untranslated = texts.Except(polish.Keys).ToList();
        Assert.True(untranslated.Count == 0, $"These have no entry in content/Translations/pl.json:\n{string.Join('\n', untranslated)}");
    }

    /// <summary>
    /// Finds the concrete subclasses of Effect by reflection, so a new class fails here until some
    /// catalogue effect uses it.
    /// </summary>
    [Fact]
    public void EveryKindOfEffectIsUsedAndShowsAKnownSight()
    {
        // The dragon's attack belongs to the battle, not to any card of the catalogue.
        var kinds = typeof(Effect).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Effect)) && !type.IsAbstract);
        // Sights can be played on the source or on the target of an effect, so both action lists
        // are searched.
        var sights = content.Effects.SelectMany(effect => effect.SourceActions.Concat(effect.TargetActions)).OfType<PlayParticlesAction>();

        // The unused kinds must be exactly this one. Types are compared exactly, so using a
        // subclass does not count as using its base class.
        Assert.Equal([typeof(DragonAttackEffect)], kinds.Except(content.Effects.Select(effect => effect.GetType())));
        Assert.Empty(sights.Select(sight => sight.Name).Except(BattleEffects.Names));
    }

    /// <summary>
    /// The first half picks helpful effects, including statuses of type BUFF, and the second lets
    /// them pass only with target Self or AllTeam. A helpful effect that is no TargetableEffect has
    /// no such target and is reported as well.
    /// </summary>
    [Fact]
    public void NoHelpfulEffectIsAimedAtTheEnemy() => Assert.DoesNotContain(content.Effects, effect =>
        effect is GainHpEffect or GainManaEffect or GainShieldEffect or GainReflectShieldEffect or GainDodgeEffect or DivineAegisEffect
            or ApplyStatusEffect { Status.Type: StatusType.BUFF }
        && effect is not TargetableEffect { Target: EffectTargetType.Self or EffectTargetType.AllTeam });
}
