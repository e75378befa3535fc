using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Cameras;

/// <summary>Switches off the enemies that are far from the fighter whom the camera follows.</summary>
internal sealed class DistanceCulling(List<AICharacter> enemies, SimpleCameraFollow follow) : Component
{
    private const float Range = 35;

    protected override void OnUpdate()
    {
        if (follow.target is not { IsDestroyed: false } target)
        {
            return;
        }

        foreach (var enemy in enemies)
        {
            enemy.Active = Vector3.Distance(enemy.Position, target.Position) <= Range;
        }
    }
}
