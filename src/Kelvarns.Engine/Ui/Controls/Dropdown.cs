/*
 * Shows the chosen option and, on a tap, unfolds a list of them. Unfold puts that list in a layer
 * of its own on the persistent stage, where a tap outside, Esc or a choice folds it again. Only
 * Choose reports to the callback; setting Options or Selected from code just updates the caption.
 */
namespace Kelvarns.Engine.Ui.Controls;

/// <summary>Picks one of a few texts from a list that opens over everything else.</summary>
public sealed class Dropdown : Tappable
{
    private const int ListOrder = 800;
    private const int MostRows = 6;
    private const float RowHeight = 38;

    private readonly Label caption;
    private readonly Action<int>? changed;
    private Layer? list;

    /// <param name="plain">Whether the options are people's names, to be shown exactly as given.</param>
    public Dropdown(IReadOnlyList<string> options, Action<int>? changed = null, bool plain = false)
    {
        this.changed = changed;
        caption = new Label(TextStyle.Value) { Plain = plain, Flex = 1 };
        // Needs the caption in place, since the setter writes to it through Selected.
        Options = options;
        Name = changed?.Method.Name ?? "";
        Tapped = Unfold;
        (Height, MinWidth, Background) = (Theme.ControlHeight, 160, Theme.Slot);
        Add(new Row { caption, new Image("icon:play-button", 16) { Rotation = 90 } }.Pad(Theme.Gap, 0));
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Clamps the old index to the new list and refreshes the caption: index 4 becomes 2
            // when three options are left.
            Selected = Selected;
        }
    }

    /// <summary>The index of the chosen option. Setting it calls nothing.</summary>
    public int Selected
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 for an empty list; Math.Clamp throws when
            // it is below the lower one.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    /// <summary>
    /// The list is not a child of this widget, so it has to be closed from here.
    /// </summary>
    protected override void OnDisable() => Fold();

    private void Fold() => list?.Destroy();

    private void Unfold()
    {
        var box = ScreenBounds;
        var height = (Math.Min(Options.Count, MostRows) * RowHeight) + Theme.Gap;
        // Opens below the box if the list fits on the screen there, otherwise above it.
        var top = box.Bottom + height <= Display.Current.Size.Y ? box.Bottom + 2 : box.Top - height - 2;
        var rows = new ScrollView { new Column(gap: 0).Holding(Options.Select(OptionRow)) };
        var sheet = new Tappable(Fold) { Shortcut = Key.Escape, Sound = null }.Holding([rows.Pad(Theme.SmallGap)]);
        list = Stage.Current.Persistent.Add(new Layer(ListOrder)
        {
            new Tappable(Fold) { Sound = null },
            sheet.Sized(box.Width, height).On(Theme.Panel).At(Anchor.TopLeft, new Insets(box.Left, top)),
        });
    }

    private Tappable OptionRow(string option, int index)
    {
        var row = new Tappable(() => Choose(index)) { new Label(option, TextStyle.Value) { Plain = caption.Plain } };
        return row.Named($"{Name}:{index}").Tall(RowHeight).Pad(Theme.SmallGap, 0).On(index == Selected ? Theme.SelectedCard : Theme.Well);
    }

    private void Choose(int index)
    {
        Fold();
        if (index != Selected)
        {
            Selected = index;
            changed?.Invoke(index);
        }
    }
}
