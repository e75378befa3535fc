using Kelvarns.Game.Art;

namespace Kelvarns.Game.Ui.World.Community;

/// <summary>Who wrote what, and when. Other people's words are shown as they stand, and in no more room than the line allows.</summary>
public abstract class MessageLine : Column
{
    private static readonly Palette[] AuthorColors = [Palettes.Gold, Palettes.Water, Palettes.Nature, Palettes.Arcane, Palettes.Fire];

    private readonly Label authorNameText = new(TextStyle.Value) { Plain = true };
    private readonly Label timeText = new(TextStyle.Caption.OneLine with { Size = 15 });
    private readonly Label contentText;

    /// <param name="tallestText">A message that needs more height is shrunk, and then cut short.</param>
    protected MessageLine(float tallestText)
        : base(gap: 0)
    {
        Add(new Row { authorNameText.Grow(), timeText });
        contentText = Add(new BoundedLabel(tallestText) { Plain = true });
    }

    protected void Show(string author, string content, string date)
    {
        (authorNameText.Text, contentText.Text) = (author.ReplaceLineEndings(" "), content.ReplaceLineEndings("\n"));
        authorNameText.Color = AuthorColors[author.Aggregate(0, (sum, letter) => (sum + letter) % AuthorColors.Length)].Top;
        timeText.Text = ReadTime(date);
    }

    private static string ReadTime(string date)
    {
        try
        {
            return Helper.ConvertToHumanReadableDate(date);
        }
        catch (FormatException)
        {
            return "";
        }
    }

    private sealed class BoundedLabel(float tallest) : Label(TextStyle.Body)
    {
        protected override Vector2 MeasureContent(float room) => Vector2.Min(base.MeasureContent(room), new Vector2(room, tallest));
    }
}
