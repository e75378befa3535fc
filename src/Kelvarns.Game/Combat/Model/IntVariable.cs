namespace Kelvarns.Game.Combat.Model;

/// <summary>A fighter's stat, which a widget can watch.</summary>
public sealed class IntVariable(int value = 0)
{
    /// <summary>Writing this directly tells nobody.</summary>
    public int Value { get; set; } = value;

    public Action<int>? OnValueChange { get; set; }

    public void SetValue(int value)
    {
        Value = value;
        OnValueChange?.Invoke(value);
    }
}
