namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>Something to see or hear when an effect is resolved. Content names a kind of action by its class.</summary>
public abstract class EffectAction
{
    /// <param name="go">The fighter that it is played on.</param>
    /// <param name="source">The fighter whose card it is, from whom shots fly; for a source action, the same one.</param>
    public abstract void Execute(SceneObject go, SceneObject source);
}
