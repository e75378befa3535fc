namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>A skill's place in its tree, and what must be learned before it.</summary>
public sealed class SkillTreeRowTemplate
{
    public int rowIndex { get; init; }

    public required SkillTemplate skill { get; init; }

    public List<SkillTemplate> requiredSkills { get; init; } = [];

    [PairedWith(nameof(requiredSkills))]
    public List<int> requiredSkillsLv { get; init; } = [];

    public IEnumerable<(SkillTemplate Skill, int Level)> Requirements => requiredSkills.Zip(requiredSkillsLv);

    public bool IsUnlockedFor(PlayerCharacter player) => Requirements.All(need => player.GetSkillLevel(need.Skill.id) >= need.Level);
}
