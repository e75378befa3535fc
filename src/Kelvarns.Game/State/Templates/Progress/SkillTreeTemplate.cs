namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>The skills of one class, in display order.</summary>
public sealed class SkillTreeTemplate
{
    public string name { get; init; } = "";

    public CharacterClassType characterClass { get; init; }

    public List<SkillTreeRowTemplate> skillTreeRowTemplates { get; init; } = [];
}
