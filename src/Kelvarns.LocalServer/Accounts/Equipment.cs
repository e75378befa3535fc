namespace Kelvarns.LocalServer.Accounts;

/// <summary>What a hero wears, as a map from slot to item id.</summary>
internal static class Equipment
{
    /// <summary>The client expects all six slots, with 0 in an empty one.</summary>
    public static Dictionary<int, int> AllSlots(IReadOnlyDictionary<int, int>? worn) =>
        Enumerable.Range(1, 6).ToDictionary(slot => slot, slot => worn?.GetValueOrDefault(slot) ?? 0);
}
