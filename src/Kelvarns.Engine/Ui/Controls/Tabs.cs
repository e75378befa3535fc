namespace Kelvarns.Engine.Ui.Controls;

/// <summary>
/// A strip of buttons of which one is selected. Each is named after the operation and its key, as in <c>SelectTab:eq</c>.
/// </summary>
public sealed class Tabs<TKey> : Row where TKey : notnull
{
    private readonly Dictionary<TKey, Button> buttons = [];

    public Tabs(Action<TKey> select, params IEnumerable<(TKey Key, string Text)> tabs)
        : base(Theme.SmallGap)
    {
        foreach (var (key, text) in tabs)
        {
            buttons[key] =
                Add(new Button(text, () => select(Selected = key)) { Name = $"{select.Method.Name}:{key}", Flex = 1, MinWidth = 0 });
        }

        Selected = buttons.Keys.First();
    }

    /// <summary>The highlighted tab. Setting it calls nothing.</summary>
    public TKey Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (key, button) in buttons)
            {
                button.Style = key.Equals(value) ? ButtonStyle.Primary : ButtonStyle.Secondary;
            }
        }
    }
}
