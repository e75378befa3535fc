namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>One range of the far distance, with the colours of its shaded and its lit side.</summary>
public sealed record Ridge(RidgeShape Shape, float Height, SKColor Shade, SKColor Lit, SKColor? Cap = null);
