namespace Kelvarns.LocalServer.Town;

/// <summary>A mission that the tavern can offer. Gold and experience are those of level 1; the items do not grow.</summary>
internal sealed record TavernJob(string Type, int Minutes, int Gold, int Exp, int FromLevel = 1, ItemStack[]? Items = null)
{
    /// <summary>A little faster than the level itself, as each level takes more experience than the last.</summary>
    public static int Scale(int reward, int level) => (int)(reward * (long)level * (25 + level) / 26);
}
