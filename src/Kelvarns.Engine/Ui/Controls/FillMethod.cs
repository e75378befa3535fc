namespace Kelvarns.Engine.Ui.Controls;

/// <summary>Which part of a partly filled <see cref="Image"/> shows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>A sector that ends at twelve o'clock, so that a falling fill opens clockwise like a cool-down.</summary>
    Radial,
}
