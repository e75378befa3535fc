namespace Kelvarns.Game.Combat.Model;

/// <summary>A card as it is being played.</summary>
public sealed class RuntimeCard
{
    public required CardTemplate Template { get; set; }

    public EqItem? EqItem { get; set; }

    /// <summary>With it, the effects scale with the skill's level.</summary>
    public SkillTemplate? SkillTemplate { get; set; }
}
