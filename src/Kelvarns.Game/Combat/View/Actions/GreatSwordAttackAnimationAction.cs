namespace Kelvarns.Game.Combat.View.Actions;

/// <summary>Makes a fighter of the card battle bring its weapon down from overhead.</summary>
public sealed class GreatSwordAttackAnimationAction : EffectAction
{
    public override void Execute(SceneObject go, SceneObject source) => go.Get<CharacterObject>()?.GreatSwordAttackAnimation();
}
