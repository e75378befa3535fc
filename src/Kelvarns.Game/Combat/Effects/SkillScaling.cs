namespace Kelvarns.Game.Combat.Effects;

/// <summary>How the skill behind a played card strengthens its effects: in full only with a weapon of the skill's kind.</summary>
internal sealed record SkillScaling(SkillTemplate Skill, int Level, bool WeaponMatches)
{
    /// <summary>None for a card that was not played from a skill.</summary>
    public static SkillScaling? Of(RuntimeCard? card, RuntimeCharacter instigator)
    {
        if (card?.SkillTemplate is not { } skill)
        {
            return null;
        }

        var player = PlayerCharacter.Current;
        var other = instigator.ServerPlayer;
        return new(skill, player.GetSkillLevel(skill.id, other?.skills), player.ValidateWeaponTypeWithSkillType(skill, other));
    }

    /// <summary>The skill's level; with the wrong weapon it counts as 1 and the player is told why.</summary>
    public int LevelOrWarn(string warning)
    {
        if (WeaponMatches)
        {
            return Level;
        }

        NotificationController.Instance.SetNotification(warning, NotificationType.WARNING);
        return 1;
    }
}
