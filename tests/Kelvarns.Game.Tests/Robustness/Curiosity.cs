namespace Kelvarns.Game.Tests.Robustness;

/// <summary>Steers the random player toward what it has tapped least, and toward whatever has led to such things before.</summary>
internal sealed class Curiosity(Random random)
{
    /// <summary>How much of a target's appeal passes to the tap that brought it up.</summary>
    private const double Inheritance = 0.85;

    private const double Keenness = 4;

    private readonly Dictionary<Control, int> taps = [];
    private readonly Dictionary<Control, double> inherited = [];
    private HashSet<Control> lastSeen = [];
    private Control? lastTapped;

    /// <summary>How many different controls it has chosen.</summary>
    public int Tried => taps.Keys.Count(control => control == control.Kind);

    public SceneObject Choose(IEnumerable<SceneObject> targets)
    {
        var controls = targets.ToLookup(Control.Of);
        Learn([.. controls.Select(control => control.Key)]);

        // First the kind, so that a hundred item tiles count for no more than the one button beside them.
        var kind = Draw([.. controls.Select(control => control.Key).GroupBy(control => control.Kind)], same => same.Max(Appeal));
        var chosen = Draw([.. kind], Appeal);
        foreach (var counted in new[] { chosen, chosen.Kind }.Distinct())
        {
            taps[counted] = taps.GetValueOrDefault(counted) + 1;
        }

        lastTapped = chosen;
        return controls[chosen].ElementAt(random.Next(controls[chosen].Count()));
    }

    private void Learn(HashSet<Control> seen)
    {
        if (lastTapped is { } cause)
        {
            inherited[cause] = Inheritance * seen.Except(lastSeen).Select(Appeal).DefaultIfEmpty().Max();
        }

        lastSeen = seen;
    }

    private double Appeal(Control control)
    {
        var novelty = Math.Pow((1.0 + taps.GetValueOrDefault(control)) * Math.Sqrt(1.0 + taps.GetValueOrDefault(control.Kind)), -0.25);
        return Math.Max(novelty, inherited.GetValueOrDefault(control));
    }

    private T Draw<T>(List<T> options, Func<T, double> appeal) =>
        options.MinBy(option => -Math.Log(1 - random.NextDouble()) / Math.Pow(appeal(option), Keenness)) ?? options[0];

    /// <summary>A target as it is known again later: by its screen, its dialog's title and its name.</summary>
    private readonly record struct Control(string Screen, string? Title, string Name)
    {
        /// <summary>Without the argument: all of a screen's "Item:1017" and "Item:1061" are one kind.</summary>
        public Control Kind => this with { Name = Name.Split(':')[0] };

        public static Control Of(SceneObject target) => new(
            target.Lineage().FirstOrDefault(node => node is UserInterfacePanel or Layer)?.GetType().Name ?? Stage.Current.Scene.Name,
            target.Lineage().OfType<Dialog>().FirstOrDefault()?.Title.Text,
            target.Name.Length > 0 ? target.Name : target.GetType().Name);
    }
}
