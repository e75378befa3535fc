/*
 * Holds the lines that frame a memory game, one list for its start and one for its end.
 * PlxGameController draws one entry by chance from each. An opening goes through Texts.Format with
 * the gold for a pair, which takes the place of {0}, and is shown as a notification. An ending
 * goes to the end popup as it stands, beside the total.
 */
namespace Kelvarns.Game.Ui.World.MemoryGame;

/// <summary>What the memory game says at its start and at its end.</summary>
public static class MemoryTexts
{
    /// <summary>Patterns for the gold that a pair is worth.</summary>
    public static IReadOnlyList<string> Openings { get; } =
    [
        "Amidst the gloom, Zodir'o Zera Ruroda commence. Gold gain rate: {0} gold!",
        "The shadows gather for Zodir'o Zera Ruroda. Your gold increases at a rate of {0} gold!",
        "In the dim of Zodir'o Zera Ruroda, you earn gold at a rate of {0} gold!",
        "As the darkness thickens, Zodir'o Zera Ruroda unfold. Your gold accrual: {0} gold!",
        "Zodir'o Zera Ruroda have commenced in the obscurity. You earn gold at a rate of {0} gold!",
        "Embrace the shadows in Zodir'o Zera Ruroda. Your gold accrual: {0} gold!",
        "The dark veil falls for Zodir'o Zera Ruroda. Gold accrual rate: {0} gold!",
        "In the shroud of Zodir'o Zera Ruroda, your gold increases at a rate of {0} gold!",
        "As darkness envelops, Zodir'o Zera Ruroda begin. Gold gain rate: {0} gold!",
        "Enter the abyss with Zodir'o Zera Ruroda. Your gold increases at a rate of {0} gold!",
    ];

    /// <summary>
    /// Shown without formatting, so a {0} placed here would appear literally; the popup gives the
    /// gold in a label of its own. The list must keep at least one entry for the draw.
    /// </summary>
    public static IReadOnlyList<string> Endings { get; } =
    [
        "The ominous trials are vanquished, and your riches reflect your mastery.",
        "In the shadow's grasp, your endeavors bear fruit.",
        "The dark challenges are conquered, reaping rewards untold.",
        "Your journey through the enigmatic tests yields bounteous treasures.",
        "The cryptic trials bow before your skill, and your wealth grows.",
        "In the shroud's wake, your achievements reap a rich harvest.",
        "The trials' darkness surrenders to your mastery.",
        "The mysteries are unraveled, and your spoils are ample.",
        "Your path through the unknown concludes with a wealth of rewards.",
        "In the shadow's embrace, your mettle is rewarded with riches untold.",
    ];
}
