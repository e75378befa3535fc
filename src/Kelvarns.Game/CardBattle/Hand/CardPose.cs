using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>Where a card's middle is on the design surface, how it is turned, in degrees, and how large it is.</summary>
public readonly record struct CardPose(Vector2 Centre, float Rotation = 0, float Scale = 1)
{
    private const float StepDegrees = 5;
    private const float WidestFanDegrees = 20;
    private const float Step = 158;
    private const float RoomBesideFan = 620;

    /// <summary>A place in the fan at the bottom of the window. A large hand closes up to stay clear of the piles.</summary>
    public static CardPose InFan(int slot, int count)
    {
        var (window, gaps) = (Display.Current.Size, Math.Max(1, count - 1));
        var place = slot - ((count - 1) / 2f);
        var degrees = place * Math.Min(StepDegrees, WidestFanDegrees / gaps);
        var x = (window.X / 2) + (place * Math.Min(Step, (window.X - RoomBesideFan) / gaps));
        return new CardPose(new Vector2(x, window.Y - (CardWidget.CardHeight / 2) - 22 + (degrees * degrees * 0.26f)), degrees);
    }

    /// <summary>Upright and enlarged, standing on the bottom of the window.</summary>
    public static CardPose Raised(float x, float scale) =>
        new(new Vector2(x, Display.Current.Size.Y - (CardWidget.CardHeight * scale / 2)), 0, scale);

    public CardPose Toward(CardPose goal, float t) =>
        new(Vector2.Lerp(Centre, goal.Centre, t), float.Lerp(Rotation, goal.Rotation, t), float.Lerp(Scale, goal.Scale, t));
}
