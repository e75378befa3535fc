using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>The place of a card battle and who stands in it: one hero at a time on the left, the enemies on the right.</summary>
public sealed class Battlefield : SceneObject
{
    private const string DefaultPlace = "Graveyard";
    private const float EnemySpacing = 4.8f;
    private const float AimMargin = 30;

    private static readonly Vector3 PlayerPivot = new(-6.2f, 0, -4.3f);
    private static readonly Vector3 EnemyPivot = new(6, 0, -4.3f);

    private readonly Dictionary<int, CardFighter> cachedCharacters = [];
    private readonly int enemyCount;

    public Battlefield(EncounterListEntry encounter)
    {
        enemyCount = encounter.Enemies.Count;
        var backdrop = Add(Landscape.ForBattle((encounter.Background as SceneryPicture)?.Place ?? DefaultPlace, Arena.OneScreen.HalfWidth));
        Attach(new QualityObjectsManager(1, backdrop.Ambience));
        Add(new Camera { Limits = backdrop.CameraLimits with { Bottom = backdrop.CameraLimits.Top } });
    }

    public int currentHeroId { get; private set; }

    /// <summary>The hero on the field.</summary>
    public CardFighter Player => cachedCharacters[currentHeroId];

    /// <summary>Every hero who has been on the field in this battle.</summary>
    public IEnumerable<CardFighter> Heroes => cachedCharacters.Values;

    public List<CardFighter> Enemies { get; } = [];

    public CardFighter? FighterOf(RuntimeCharacter character) => Heroes.Concat(Enemies).FirstOrDefault(each => each.Character == character);

    /// <summary>The living enemy at a point of the design surface.</summary>
    public CardFighter? EnemyAt(Vector2 point) => Display.Current.World.Pick(point)?.Parent as CardFighter;

    /// <summary>A hero enters with its stored health and twice its shield.</summary>
    public CardFighter CreatePlayer(int heroId, IntVariable mana)
    {
        var player = PlayerCharacter.Current;
        var template = player.GetHeroTemplate(heroId) ?? throw new InvalidOperationException($"There is no hero {heroId}.");
        var character = FighterStats.CreateRuntimeCharacter(template);
        (character.IsPlayer, character.BlockChance, character.Mana) = (true, 0, mana);
        character.Hp.Value = player.GetCurrentHeroHealthState(heroId);
        character.Shield.Value *= 2;

        var name = template.IsCharacterHero() ? template.GetHeroDisplayName() : Texts.Translate(template.Name);
        var hero = cachedCharacters[heroId] = Add(new CardFighter(template, character, name) { LocalPosition = PlayerPivot });
        BringBack(heroId);
        if (character.Shield.Value > 0)
        {
            character.ShowLabel(Texts.Format("Shield +{0}!", character.Shield.Value), LabelColorType.MAGIC);
        }

        return hero;
    }

    /// <summary>Gives the field to a hero who has been on it before, if there is such a one.</summary>
    public bool BringBack(int heroId)
    {
        if (!cachedCharacters.TryGetValue(heroId, out var hero))
        {
            return false;
        }

        currentHeroId = heroId;
        hero.View.InstantEnableObject();
        hero.Tween(0.35f, t => (hero.View.Figure.Alpha, hero.View.Figure.Offset) = (t, new Vector2((t - 1) * 140, 0)));
        return true;
    }

    public CardFighter CreateEnemy(EnemyTemplate template)
    {
        var dungeon = BattleMapController.Instance?.currentBattleMapConfiguration?.forgottenDungeonTemplate;
        var name = dungeon is null ? Texts.Translate(template.Name) : Texts.Format("Forgotten {0}", Texts.Translate(template.Name));
        var place = Enemies.Count - ((enemyCount - 1) / 2f);
        var enemy = Add(new CardFighter(template, RollEnemy(template, dungeon), name));
        enemy.LocalPosition = EnemyPivot + new Vector3(place * EnemySpacing, 0, place);
        enemy.View.Figure.Name = $"Enemy:{Enemies.Count}";
        enemy.View.Figure.HitBox = SKRect.Inflate(enemy.View.Figure.Body, AimMargin, AimMargin);
        Enemies.Add(enemy);
        return enemy;
    }

    /// <summary>A forgotten dungeon's boost of health multiplies the monster's range and leaves out its base.</summary>
    private static RuntimeCharacter RollEnemy(EnemyTemplate template, ForgottenDungeon? dungeon)
    {
        var hp = dungeon is { monstersHpBoost: > 0 and var hpBoost }
            ? Chance.Range((int)(template.HpLow * hpBoost), (int)(template.HpHigh * hpBoost) + 1)
            : template.Hp + Chance.Range(template.HpLow, template.HpHigh + 1);
        var attack = dungeon is { monstersAttackBoost: > 0 and var attackBoost } ? (int)(template.Attack * attackBoost) : template.Attack;
        return new RuntimeCharacter { MaxHp = hp, Hp = new(hp), Shield = new(template.Shield), Attack = new(attack) };
    }
}
