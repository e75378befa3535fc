namespace Kelvarns.Engine.Ui.Layout;

/// <summary>How a row or a column shares out its length.</summary>
internal static class Track
{
    /// <summary>
    /// Turns the children's wished <paramref name="lengths"/> into the ones they get, and returns what the gaps and the
    /// children that do not grow take.
    /// </summary>
    public static float Share(List<Widget> children, List<float> lengths, float room, float gap, Func<Widget, bool> givesWay)
    {
        var (taken, yielding, flex) = (gap * Math.Max(0, children.Count - 1), 0f, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            taken += lengths[i];
            yielding += givesWay(children[i]) ? lengths[i] : 0;
            flex += children[i].Flex;
        }

        var shortfall = Math.Clamp(taken - room, 0, yielding);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0)
            {
                lengths[i] = Math.Max(0, room - taken) * children[i].Flex / flex;
            }
            else if (shortfall > 0 && givesWay(children[i]))
            {
                lengths[i] *= 1 - (shortfall / yielding);
            }
        }

        return taken - shortfall;
    }
}
