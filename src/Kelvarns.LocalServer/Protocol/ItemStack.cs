namespace Kelvarns.LocalServer.Protocol;

/// <summary>So many of one item.</summary>
internal sealed record ItemStack(int ItemId, int Count);
