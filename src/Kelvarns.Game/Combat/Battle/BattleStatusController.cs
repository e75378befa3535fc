/*
 * On each update it compares the clock with the end of every status and touches a fighter's plate
 * only when one starts or runs out. The battle controller enables it after the spawn and disables
 * it in Halt.
 */
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Battle;

/// <summary>Shows each status's icon from when it is set until it expires.</summary>
internal sealed class BattleStatusController(List<AICharacter> fighters) : Component
{
    protected override void OnUpdate()
    {
        var now = Clock.Ticks;
        foreach (var fighter in fighters)
        {
            CheckForStatus(fighter, now);
        }
    }

    private static void CheckForStatus(AICharacter fighter, long now)
    {
        var status = fighter.Character.Status;
        foreach (var (name, count) in status.Value)
        {
            // Duration holds the tick at which the status ends: with 1000 it runs at 999 and is
            // over at 1000.
            var isRunning = now < status.Duration[name];
            if (isRunning == status.IsActive[name])
            {
                continue;
            }

            status.IsActive[name] = isRunning;
            if (isRunning)
            {
                fighter.Plate.InitStatus(status.Template[name], count);
            }
            else
            {
                fighter.Plate.DestroyStatus(status.Template[name]);
            }
        }
    }
}
