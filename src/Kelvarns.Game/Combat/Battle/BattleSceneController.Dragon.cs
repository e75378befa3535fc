/*
 * Shows the dragon soul on the interface and spends it on one attack. CastDragonSoul checks the
 * soul, then the active dragon, then the hero and its range. The first two refusals notify the
 * player, while the last does nothing and keeps the soul.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Combat.Battle;

// The dragon soul, which deaths and critical hits feed, and the attack that spends it.
public sealed partial class BattleSceneController
{
    /// <summary>
    /// The notification in CastDragonSoul spells this number out as 10%, so the two must change
    /// together.
    /// </summary>
    private const int LeastSoul = 10;

    private readonly CardTemplate dragonAttackTemplate = new()
    {
        AttackType = AttackType.MAGIC,
        Effects =
        [
            new DragonAttackEffect
            {
                Value = 10,
                Target = EffectTargetType.AllEnemies,
                ColorType = LabelColorType.YELLOW,
                TargetActions = [new PlayParticlesAction { Name = "fire" }],
            },
        ],
    };

    public bool canCastDragonSoul => PlayerCharacter.Current.dragonSoul >= LeastSoul;

    /// <summary>
    /// The label's value counts only if animateLabel is true; otherwise 0 is passed on whatever the
    /// caller gives.
    /// </summary>
    public void UpdateDragonSoul(bool animateLabel, int valueForLabel) =>
        hud.dragonSoul.SetInfo(PlayerCharacter.Current.dragonSoul, canCastDragonSoul, animateLabel ? valueForLabel : 0);

    public void CastDragonSoul()
    {
        if (!canCastDragonSoul)
        {
            NotificationController.Instance.SetNotification(
                "You need at least 10% Dragon Soul to call Dragon Attack. Defeat Monsters to gain Dragon Soul.", NotificationType.ERROR);
        }
        else if (ElixirsController.GetActiveDragon() == 0)
        {
            NotificationController.Instance.SetNotification(
                "You didn't summon the dragon's soul. First, defeat and obtain the dragon's soul.", NotificationType.ERROR);
        }
        else if (playerAICharacter?.characterBattleController is { } hero && hero.CanCastSkillByRange())
        {
            BattleEffects.Play("dragon", hero.Owner, source: hero.Owner);
            hero.CastSkill(dragonAttackTemplate, breakRules: true);
            // The soul is emptied before the refresh, since UpdateDragonSoul reads both the amount
            // and canCastDragonSoul from the player.
            PlayerCharacter.Current.dragonSoul = 0;
            UpdateDragonSoul(animateLabel: false, 0);
        }
    }
}
