namespace Kelvarns.Game.Combat.Model;

/// <summary>A fighter's statuses, by name. A count stays until it is set again; only its icon expires.</summary>
public sealed class StatusVariable
{
    public event Action<StatusTemplate, int>? ValueChangedEvent;

    public Dictionary<string, int> Value { get; } = [];

    /// <summary>The template with which each name was first set.</summary>
    public Dictionary<string, StatusTemplate> Template { get; } = [];

    /// <summary>The time on the steady clock, in <see cref="Clock.Ticks"/>, at which each icon expires.</summary>
    public Dictionary<string, long> Duration { get; } = [];

    /// <summary>Whether each icon is showing.</summary>
    public Dictionary<string, bool> IsActive { get; } = [];

    public int GetValue(string status) => Value.GetValueOrDefault(status);

    public void SetValue(StatusTemplate status, int value)
    {
        Value[status.Name] = value;
        Duration[status.Name] = Clock.TicksIn(status.Duration / 1000.0);
        IsActive.TryAdd(status.Name, false);
        Template.TryAdd(status.Name, status);
        ValueChangedEvent?.Invoke(status, value);
    }

    /// <summary>Ignores a status that the fighter has never had.</summary>
    public void SetValue(string status, int value)
    {
        if (Template.TryGetValue(status, out var template))
        {
            SetValue(template, value);
        }
    }
}
