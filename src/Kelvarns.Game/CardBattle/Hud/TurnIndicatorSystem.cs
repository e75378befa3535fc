/*
 * Keeps a lasting label and a passing banner in step with the turn. Both turn methods go through
 * Show, which writes the same words and colour to the two labels and then runs Sweep over the
 * banner.
 */
namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Says whose turn it is: under the encounter's name for as long as it lasts, and in a banner as it begins.</summary>
public sealed class TurnIndicatorSystem : Widget
{
    private const float BannerSeconds = 1.1f;

    private readonly Label text = new(TextStyle.Value.Centered);
    private readonly Label banner = new(TextStyle.Banner with { Size = 42 }) { Alpha = 0 };

    public TurnIndicatorSystem(string encounterName)
    {
        var title = new Label(encounterName, TextStyle.Heading.OneLine) { Active = encounterName.Length > 0 };
        Add(new Column(0) { title, text }.On(Theme.Panel).Pad(36, Theme.SmallGap).At(Anchor.Top).With(plate => plate.MinWidth = 240));
        Add(banner.On(new Glow(Theme.Night.Faded(0.8f), 0.3f)).Pad(140, 24).At(Anchor.Top, new Insets(Top: 62)));
    }

    public void OnPlayerTurnBegan() => Show("Player Turn", Theme.Heading);

    public void OnEnemyTurnBegan() => Show("Enemy Turn", Theme.Lacking);

    private void Show(string turn, SKColor color)
    {
        (text.Text, text.Color, banner.Text, banner.Color) = (turn, color, turn, color);
        // Ends a sweep still under way, so that two of them don't set the banner's alpha and
        // offset at once.
        StopRoutines();
        this.Tween(BannerSeconds, Sweep, Ease.Linear);
    }

    /// <summary>
    /// The cube takes the offset from -90 through 0 to 90 and is flattest midway, so the banner
    /// lingers there: a quarter of the way in, it is only 11.25 off centre.
    /// </summary>
    private void Sweep(float t) =>
        (banner.Alpha, banner.Offset) = (Math.Clamp(2.5f * Ease.ThereAndBack(t), 0, 1), new Vector2(90 * MathF.Pow((2 * t) - 1, 3), 0));
}
