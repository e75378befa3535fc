namespace Kelvarns.Game.Art.Figures.Outfits;

/// <summary>One worn or held piece: its shape, its material and that of its trimmings. The default is nothing at all.</summary>
public readonly record struct Gear<TKind>(TKind Kind, Palette Main, Palette Trim) where TKind : struct, Enum;
