namespace Kelvarns.Game.Ui.Shell;

/// <summary>Texts for the player, in the chosen language.</summary>
public static class Texts
{
    public static string Translate(string text) => text; // SEAM

    public static string Format(string pattern, params object?[] values) => string.Format(Translate(pattern), values); // SEAM
}
