namespace Kelvarns.Game.Art.Figures.Outfits;

/// <summary>The shapes of headgear that a hero's figure can show.</summary>
public enum HeadgearKind
{
    None,
    Hood,
    DemonicHood,
    Nomad,
    Steel,
    Guardian,
    Valor,
    Horned,
    Snowman,
    Crown,
    Hat,
    Mask,
}
