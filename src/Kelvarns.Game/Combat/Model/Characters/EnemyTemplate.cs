namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>A monster, or another player standing in as one.</summary>
public sealed class EnemyTemplate : CharacterTemplate
{
    public int HpLow { get; set; }

    public int HpHigh { get; set; }

    /// <summary>The height of its figure, where a hero's is 1.</summary>
    public float Size { get; set; } = 1;

    public bool Floats { get; set; }

    /// <summary>Its picture looks to the left, so the figure mirrors it to look to the right.</summary>
    public bool FacesLeft { get; set; }

    /// <summary>Gives a manlike monster a jointed figure, like a hero's, in place of its picture.</summary>
    public HeroLook? Look { get; set; }

    public List<Pattern> Patterns { get; set; } = [];

    /// <summary>A copy whose numbers can be changed for one battle. It shares its lists with the original.</summary>
    public EnemyTemplate Copy() => (EnemyTemplate)MemberwiseClone();
}
