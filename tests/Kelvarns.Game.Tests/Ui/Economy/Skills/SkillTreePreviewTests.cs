/*
 * Opens the skill tree of each class from the class choice of a new account and compares the skill
 * nodes on screen, in order, with that class's catalogue rows.
 */
using Kelvarns.Game.Startup.Creation;

namespace Kelvarns.Game.Tests.Ui.Economy.Skills;

public sealed class SkillTreePreviewTests
{
    [Fact]
    public void EachClassShowsItsOwnTreeAndNothingToSpend()
    {
        using var game = new Journey();
        game.Play("tap #Continue");
        game.CreateAccount();
        foreach (var choice in ClassChoice.All)
        {
            // With a point in hand, the missing points label and Upgrade button cannot be
            // explained by an empty balance.
            game.Player.skillPoints = 1;
            game.Play($"tap #OpenSkellTree:{choice.Key}\nwait Tier I\nabsent Skill points\nabsent Upgrade");
            Assert.Equal(
                GameDatabase.Current.GetSkillTreeTemplate(choice.Type)!.skillTreeRowTemplates.Select(entry => $"Skill:{entry.skill.id}"),
                Sight.Present().Select(node => node.Name).Where(name => name.StartsWith("Skill:", StringComparison.Ordinal)));
            game.Play("key Escape");
        }
    }
}
