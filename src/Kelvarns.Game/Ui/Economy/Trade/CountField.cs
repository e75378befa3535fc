using System.Globalization;

namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>How many to buy or make: an input that takes digits only, between a minus and a plus.</summary>
public sealed class CountField : Row
{
    private const int Most = 999_999_999;

    private readonly TextField input;

    public CountField()
        : base(Theme.SmallGap)
    {
        input = new TextField("countInput") { Accepts = char.IsAsciiDigit, MaxLength = 9, Text = "1", Changed = _ => Changed?.Invoke() };
        Add(new Button("−", Decrease));
        Add(input.Grow());
        Add(new Button("+", Increase));
    }

    /// <summary>At least 1, which an empty field and a 0 also stand for. Setting it calls nothing.</summary>
    public int Count
    {
        get => int.TryParse(input.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? Math.Max(1, count) : 1;
        set => input.Text = Math.Clamp(value, 1, Most).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Called after the player has changed the count.</summary>
    public Action? Changed { get; set; }

    private void Decrease() => Step(-1);

    private void Increase() => Step(1);

    private void Step(int change)
    {
        Count += change;
        Changed?.Invoke();
    }
}
