namespace Kelvarns.Game.Combat.View.Actions;

/// <summary>Makes a fighter of the card battle leap.</summary>
public sealed class JumpAnimationAction : EffectAction
{
    public override void Execute(SceneObject go, SceneObject source) => go.Get<CharacterObject>()?.JumpAnimation();
}
