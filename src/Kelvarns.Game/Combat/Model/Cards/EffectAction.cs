namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>Something to see or hear when an effect is resolved. Content names a kind of action by its class.</summary>
public abstract class EffectAction
{
    public abstract void Execute(SceneObject go);
}
