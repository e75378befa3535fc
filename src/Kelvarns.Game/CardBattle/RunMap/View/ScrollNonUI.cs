namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>Scrolls the map up and down. It can be dragged past its ends, and springs back when let go.</summary>
public class ScrollNonUI : ScrollView
{
    private const float TweenBackDuration = 0.3f;

    private float overshoot;

    protected override Vector2 ChildShift => base.ChildShift + new Vector2(0, overshoot);

    protected override bool OnDragStart()
    {
        StopRoutines();
        base.OnDragStart();
        return true;
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        var wanted = Scrolled - overshoot - delta.Y;
        ScrollTo(Math.Clamp(wanted, 0, Range));
        overshoot = Scrolled - wanted;
    }

    protected override void OnDragEnd(Vector2 point)
    {
        var from = overshoot;
        this.Tween(TweenBackDuration, t => overshoot = from * (1 - t));
    }
}
