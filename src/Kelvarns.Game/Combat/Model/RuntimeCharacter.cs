using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Model;

/// <summary>A fighter's state during one battle.</summary>
public sealed class RuntimeCharacter
{
    public IntVariable Hp { get; set; } = new();

    /// <summary>Absorbs damage before health does.</summary>
    public IntVariable Shield { get; set; } = new();

    /// <summary>Damage returned to the next attacker.</summary>
    public IntVariable ReflectShield { get; set; } = new();

    public IntVariable Attack { get; set; } = new();

    public IntVariable Mana { get; set; } = new();

    /// <summary>While above 0, the next damaging effect is dodged.</summary>
    public IntVariable Dodge { get; set; } = new();

    public IntVariable CritChance { get; set; } = new();

    public StatusVariable Status { get; set; } = new();

    public int MaxHp { get; set; }

    public int MaxMana { get; set; }

    public int AttackingSkillValue { get; set; }

    public int BlockChance { get; set; }

    /// <summary>What can be stolen from this fighter.</summary>
    public int GoldReward { get; set; }

    public EqItem? weaponItem { get; set; }

    /// <summary>The player's own main hero.</summary>
    public bool IsPlayer { get; set; }

    /// <summary>On the player's side, but not the main hero.</summary>
    public bool IsTeammate { get; set; }

    public bool IsServerPlayer { get; set; }

    public ServerPlayer? ServerPlayer { get; set; }

    /// <summary>The time on the steady clock, in <see cref="Clock.Ticks"/>, until which the fighter is casting.</summary>
    public long CastingStateTime { get; set; }

    public bool WasBaseHitOnCurrentTarget { get; set; }

    public int CurrentPoisonStack { get; set; } = 3;

    public int CurrentStunStack { get; set; }

    public SceneObject? Go { get; set; }

    /// <summary>Told when damage kills the fighter. The card battle has none: it watches health instead.</summary>
    public CharacterBattleController? Controller { get; set; }

    /// <summary>Plays the cards that this fighter's effects cast.</summary>
    public ICardResolver? EffectResolutionSystem { get; set; }

    public Action<int, Vector3, LabelColorType>? SpawnDamageLabel { get; set; }

    public Action<string, StatusTemplate, Vector3>? SpawnStatusLabel { get; set; }

    public Action<string, Vector3, LabelColorType>? SpawnEffectLabel { get; set; }

    public bool IsInCastingState() => Clock.Ticks < CastingStateTime;

    public bool IsDead() => Hp.Value < 1;
}
