using Kelvarns.Game.Art.Figures.Parts;

namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>The colours of a hero's figure, and what it shows in a slot where nothing is worn.</summary>
public sealed record HeroLook
{
    public SKColor Skin { get; init; } = new(0xe8, 0xb9, 0x8f);

    public SKColor Hair { get; init; } = new(0x5a, 0x3a, 0x22);

    public HairStyle HairStyle { get; init; }

    public bool Beard { get; init; }

    public SKColor Cloak { get; init; } = new(0x8c, 0x2b, 0x33);

    public Picture? Head { get; init; }

    public Picture? Body { get; init; }

    public Picture? Weapon { get; init; }

    public Picture? OffHand { get; init; }

    public Picture Portrait() => Bust.Of(this);
}
