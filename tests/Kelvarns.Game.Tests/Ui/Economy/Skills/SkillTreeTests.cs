/*
 * Buys skills through the skill tree panel and checks the points, levels and locks that result.
 * One test follows a skill from the first earned point through a restart into battle. The other
 * buys every required level of a skill and then the skill itself, with just enough points.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Skills;

public sealed class SkillTreeTests : BattleTest
{
    private static List<SkillTreeRowTemplate> Tree =>
        Catalogue.GetSkillTreeTemplate(Player.characterClass)!.skillTreeRowTemplates;

    [Fact]
    public void TheFirstLevelsPointBuysASkillThatIsCastInBattleAfterARestart()
    {
        // The skill needs no requirements, so the first point can buy it, and must not be passive,
        // so it can be cast.
        var skill = Tree.First(entry => entry.requiredSkills.Count == 0 && !entry.skill.isPassive).skill;
        // Experience comes one unit at a time so the loop stops at the first point, which the
        // purchase then brings back to 0.
        while (Player.skillPoints == 0)
        {
            PlayerEvents.OnAddExp(1, battleMapId: 0);
        }

        Game.Play($"tap #Upgrade:{skill.id}\ntap #HandleOnConfirm\ntap #AddToDeck:{skill.id}");
        Assert.DoesNotContain(Sight.Present(), node => node.Name.StartsWith("Upgrade:", StringComparison.Ordinal));

        Game.Restart();
        Assert.Equal((0, 1), (Player.skillPoints, Player.GetSkillLevel(skill.id)));
        Fight(Monster(500));
        WaitForFirstHit();
        Driver.Tap($"#CastSkill:{skill.name}");
        var tiles = Battle.battleControlsWidget.renderedSkills;
        Assert.True(Assert.Single(tiles, tile => tile.currentCardTemplate.Name == skill.name).isCooldown);
    }

    [Fact]
    public void ASkillUnlocksWithTheLastOfItsRequirements()
    {
        var entry = Tree.First(entry => entry.requiredSkills.Count > 1);
        var upgrade = $"Upgrade:{entry.skill.id}";
        // One point per required level plus one for the skill itself: requirements at levels 2 and
        // 3 would need 6 points and leave 0.
        Player.skillPoints = entry.requiredSkillsLv.Sum() + 1;
        Game.Ui.GetSkillTreePanel().Open();
        foreach (var (skill, level) in entry.Requirements)
        {
            Game.Play($"tap #SkillNode:{entry.skill.id}\nwait - {skill.name} lv. {level}");
            for (var i = 0; i < level; i++)
            {
                // Checked before every purchase, so the skill must stay locked right up to the
                // last level of the last requirement.
                Assert.DoesNotContain(Sight.Present(), node => node.Name == upgrade);
                Game.Play($"tap #Upgrade:{skill.id}\ntap #HandleOnConfirm");
            }
        }

        Game.Play($"tap #{upgrade}\ntap #HandleOnConfirm");
        Assert.Equal((0, 1), (Player.skillPoints, Player.GetSkillLevel(entry.skill.id)));
    }
}
