namespace Kelvarns.Engine.Drawing.Typography;

/// <summary>The typefaces that text is set in.</summary>
public enum FontFace
{
    Body,
    Bold,
    Display,
}
