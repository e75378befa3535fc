using Kelvarns.Game.Art.Effects;

namespace Kelvarns.Game.Combat.View;

/// <summary>Plays one of the <see cref="BattleEffects"/> on a fighter.</summary>
public sealed class PlayParticlesAction : EffectAction
{
    public required string Name { get; init; }

    public override void Execute(SceneObject go, SceneObject source) => BattleEffects.Play(Name, go, source);
}
