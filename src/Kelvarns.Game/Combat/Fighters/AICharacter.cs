using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.Agents;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Fighters;

/// <summary>A fighter of a real-time battle: its state, its view, its agent and its controllers.</summary>
public sealed class AICharacter : SceneObject
{
    /// <summary>A monster is drawn this many times its template's size, a boss <see cref="BossScale"/> times.</summary>
    private const float MonsterScale = 1.2f;

    private const float BossScale = 1.8f;

    /// <summary>
    /// In design pixels: a little less than the room between the farthest ground that a fighter stands on and the window's top
    /// in the shortest window (720 high; a taller one has more). Only a figure taller than this, which would reach past
    /// the top there, is drawn smaller.
    /// </summary>
    private const float TallestFigure = 300;

    /// <summary>
    /// The share of its drawn scale at which a monster takes up room in the battle. Its reach, its crowd room and its
    /// place beside an enemy were weighed at these sizes, and the monsters' strengths with them: a larger picture must
    /// not make a fight easier or harder.
    /// </summary>
    private const float PlayShare = 0.8f;

    /// <summary>The tallest that a monster counts for in the battle, in design pixels.</summary>
    private const float TallestInPlay = 250;

    private readonly BattleSceneController battle;

    private AICharacter(BattleSceneController battle, CharacterTemplate template, RuntimeCharacter character, bool isRanged)
        : base(character.ServerPlayer?.characterName ?? template.GetHeroDisplayName())
    {
        (this.battle, Template, Character, LowestHp) = (battle, template, character, character.Hp.Value);
        characterObject = Attach(CharacterObject.For(template, character.ServerPlayer));
        characterObject.Bind(character);
        if (template is EnemyTemplate)
        {
            var (scale, natural) = (template.IsBoss ? BossScale : MonsterScale, figure.Height);
            PlaySize = Math.Min(PlayShare * scale, TallestInPlay / natural);
            figure.Size = Math.Min(scale, TallestFigure / natural);
        }

        Footwork = new Footwork(this, battle);
        aiAgent = Attach(template is EnemyTemplate
            ? new FighterAgent(this, isRanged) { MoveSpeed = 3.6f, AttackSeconds = 1.8f }
            : new FighterAgent(this, isRanged));
        character.EffectResolutionSystem = characterAttackController = Attach(new CharacterAttackController(this));
        character.Controller = characterBattleController = Attach(new CharacterBattleController(this, battle));
        Plate = Add(new FighterPlate(figure, Name, IsOnPlayerSide));
        character.Shield.OnValueChange = Plate.SetShieldWidget;
        character.ReflectShield.OnValueChange = Plate.SetReflectShieldWidget;
        character.Hp.OnValueChange = RefreshHpBar;
        RefreshHpBar(character.Hp.Value);
    }

    public CharacterTemplate Template { get; }

    public RuntimeCharacter Character { get; }

    public CharacterObject characterObject { get; }

    /// <summary>The size of its figure as the battle's rules measure it, which may differ from the size that it is drawn at.</summary>
    public float PlaySize { get; } = 1;

    /// <summary>The rectangle that its body fills for the battle's rules, in the figure's coordinates.</summary>
    public SKRect PlayBody => figure.BodyAt(PlaySize);

    public Figure figure => characterObject.Figure;

    public FighterPlate Plate { get; }

    public Footwork Footwork { get; }

    public FighterAgent aiAgent { get; }

    public CharacterBattleController characterBattleController { get; }

    public CharacterAttackController characterAttackController { get; }

    /// <summary>The least health that it has had in this battle.</summary>
    public int LowestHp { get; private set; }

    public float HealthShare => (float)Character.Hp.Value / Character.MaxHp;

    /// <summary>A main hero, the player's or another's, makes no base attacks without a weapon.</summary>
    public bool CanStrike => Character.weaponItem is not null || !(Character.IsPlayer || Character.IsServerPlayer);

    public List<AICharacter> Team => IsOnPlayerSide ? battle.players : battle.enemies;

    public List<AICharacter> Enemies => IsOnPlayerSide ? battle.enemies : battle.players;

    public bool IsOnPlayerSide => Character.IsPlayer || Character.IsTeammate;

    public static AICharacter Spawn(BattleSceneController battle, EnemyTemplate template) =>
        new(battle, template, FighterStats.CreateRuntimeCharacter(template), template.IsRanged);

    public static AICharacter Spawn(BattleSceneController battle, HeroTemplate template)
    {
        var hero = FighterStats.CreateRuntimeCharacter(template);
        var fighter = new AICharacter(battle, template, hero, hero.IsPlayer ? HasRangedWeapon(hero) : template.IsRanged);
        if (hero.IsTeammate)
        {
            fighter.Attach(new AiSkillCaster(fighter, template.StartingDeck.Entries));
        }

        return fighter;
    }

    public static AICharacter Spawn(BattleSceneController battle, ServerPlayer serverPlayer, bool setAsEnemy)
    {
        var template = GameDatabase.Current.GetHeroTemplate(PlayerCharacter.MainHeroId)
            ?? throw new InvalidOperationException("There is no main hero.");
        var hero = FighterStats.CreateRuntimeCharacter(serverPlayer, template, setAsEnemy);
        var fighter = new AICharacter(battle, template, hero, HasRangedWeapon(hero));
        fighter.Attach(new AiSkillCaster(fighter, BattleDecks.CacheServerPlayerCardLibrary(serverPlayer)));
        return fighter;
    }

    public bool IsDead() => Character.IsDead();

    /// <summary>In the arena's paces.</summary>
    public float DistanceTo(AICharacter other) => Footwork.DistanceTo(other.Footwork);

    /// <summary>Of two equally near, the one spawned first.</summary>
    public AICharacter? FindNearestEnemy(float range = float.PositiveInfinity)
    {
        AICharacter? nearest = null;
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsDead() && DistanceTo(enemy) is var distance && distance < range)
            {
                (nearest, range) = (enemy, distance);
            }
        }

        return nearest;
    }

    /// <summary>It takes no further part: whatever it had begun is dropped.</summary>
    public void Halt()
    {
        aiAgent.Enabled = characterBattleController.Enabled = characterAttackController.Enabled = false;
        Get<AiSkillCaster>()?.Enabled = false;
    }

    private static bool HasRangedWeapon(RuntimeCharacter hero) => hero.weaponItem is { GameItem.AttackType: AttackType.RANGE };

    private void RefreshHpBar(int hp)
    {
        LowestHp = Math.Min(LowestHp, hp);
        Plate.SetHealth(hp, Character.MaxHp);
    }
}
