/*
 * Keeps its state in the check mark's fill, so the picture and IsOn cannot disagree. A tap flips
 * the state first and then passes the new value to the callback.
 */
namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A check box with a caption.</summary>
public sealed class Toggle : Tappable
{
    private readonly Image mark = new("icon:check-mark") { Padding = 4, Background = Theme.Slot, FillAmount = 0 };

    public Toggle(string text, Action<bool>? changed = null)
    {
        // Takes the handler's method name, or an empty name without a handler.
        Name = changed?.Method.Name ?? "";
        Tapped = () =>
        {
            IsOn = !IsOn;
            changed?.Invoke(IsOn);
        };
        Add(new Row(Theme.SmallGap * 1.5f) { mark.Sized(28), new Label(text) });
    }

    /// <summary>Setting it calls nothing.</summary>
    public bool IsOn
    {
        get => mark.FillAmount > 0;
        set => mark.FillAmount = value ? 1 : 0;
    }
}
