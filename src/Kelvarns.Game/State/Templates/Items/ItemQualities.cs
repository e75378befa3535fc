/*
 * Turns a quality into its display name and colour through two extension methods, which GameItem
 * calls for its own Quality.
 */
namespace Kelvarns.Game.State.Templates.Items;

/// <summary>The name and colour of each quality, which items, skills and cards share.</summary>
public static class ItemQualities
{
    /// <summary>
    /// NORMAL has no arm, so it takes the default and reads "Common", as would a new quality until
    /// it gets an arm here.
    /// </summary>
    public static string GetName(this EqItemQuality quality) => quality switch
    {
        EqItemQuality.ARTIFACT => "Artifact",
        EqItemQuality.UNCOMMON => "Uncommon",
        EqItemQuality.RARE => "Rare",
        EqItemQuality.EPIC => "Epic",
        EqItemQuality.LEGENDARY => "Legendary",
        _ => "Common",
    };

    /// <summary>
    /// Channels run from 0 to 1 before the cast; NORMAL takes the default, a pale grey.
    /// </summary>
    public static SKColor GetColor(this EqItemQuality quality) => (SKColor)(quality switch
    {
        EqItemQuality.ARTIFACT => new SKColorF(1, 0, 0.67f),
        EqItemQuality.UNCOMMON => new SKColorF(0, 0.88f, 0.24f),
        EqItemQuality.RARE => new SKColorF(0, 0.76f, 0.88f),
        EqItemQuality.EPIC => new SKColorF(0.88f, 0.79f, 0),
        EqItemQuality.LEGENDARY => new SKColorF(0.88f, 0.37f, 0),
        _ => new SKColorF(0.8f, 0.84f, 0.88f),
    });
}
