namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>Whom an effect is resolved against.</summary>
public enum EffectTargetType
{
    Self,
    TargetEnemy,
    AllEnemies,
    All,
    AllTeam,
}
