namespace Kelvarns.Game.Combat.View.Actions;

/// <summary>Makes a fighter of the card battle spin round with its weapon.</summary>
public sealed class Attack360AnimationAction : EffectAction
{
    public override void Execute(SceneObject go, SceneObject source) => go.Get<CharacterObject>()?.Attack360Animation();
}
