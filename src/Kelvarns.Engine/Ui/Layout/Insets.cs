/*
 * Holds padding by side; Shrink moves a rectangle's corner inwards and stops at zero size when the
 * padding exceeds the area.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Room kept free along each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Allows a plain number, as in Padding = 10.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public SKRect Shrink(SKRect area) =>
        SKRect.Create(area.Left + Left, area.Top + Top, Math.Max(0, area.Width - Size.X), Math.Max(0, area.Height - Size.Y));
}
