/*
 * Holds the shared icon pictures as get-only static properties, set once from strings that convert
 * to Picture, so screens such as the alehouse boxes use the same instance and a change here
 * reaches them together.
 */
namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>The icons that mean the same thing on every screen.</summary>
public static class Icons
{
    public static Picture Gold { get; } = "icon:two-coins";

    /// <summary>
    /// The part after the slash belongs to the picture's address, as in "arcane" here; addresses
    /// without one, such as Gold's, are equally valid.
    /// </summary>
    public static Picture Experience { get; } = "icon:round-star/arcane";

    public static Picture Prosperity { get; } = "icon:three-leaves/nature";

    public static Picture DragonSoul { get; } = "icon:dragon-head/fire";

    public static Picture Gambit { get; } = "icon:dice-twenty-faces-twenty/arcane";

    public static Picture DungeonPoints { get; } = "icon:laurels-trophy";

    public static Picture Time { get; } = "icon:sands-of-time";

    public static Picture Locked { get; } = "icon:padlock/iron";

    public static Picture Done { get; } = "icon:check-mark/nature";

    public static Picture Attack { get; } = "icon:crossed-swords";

    public static Picture Health { get; } = "icon:hearts";

    public static Picture Mana { get; } = "icon:magic-swirl";

    public static Picture Shield { get; } = "icon:round-shield";

    public static Picture Regeneration { get; } = "icon:sprout";

    public static Picture Critical { get; } = "icon:targeted";
}
