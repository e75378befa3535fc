namespace Kelvarns.Game.World.MapObjects;

/// <summary>Something on a map that lights up under the pointer and acts on a tap.</summary>
public abstract class MapObject : Sprite
{
    private const float PlainWidth = 100;
    private const float HoverSpeed = 9;

    private static readonly Vector2 PlateOffset = new(0, -4);

    private Billboard? plate;
    private float hover;

    protected MapObject(string name, Picture picture, float scale = 1)
        : base(picture, WidthOf(picture) * scale)
    {
        Name = name;
        HitBox = Area;
    }

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected static UserInterfaceController Hud => UserInterfaceController.Instance;

    protected static NotificationController Notifications => NotificationController.Instance;

    /// <summary>The width that a picture was drawn for.</summary>
    public static float WidthOf(Picture picture) => (picture as ArtPicture)?.NaturalSize.Width ?? PlainWidth;

    public void CompareWorldTouchColliderAndDoActionIfCorrect(SceneObject go)
    {
        if (go == this)
        {
            Sounds.Play("click");
            OnTapped();
        }
    }

    protected abstract void OnTapped();

    /// <summary>Hangs a plate under it, which counts as part of it. A map shows many, so each is drawn from one raster of itself.</summary>
    protected void SetPlate(Widget content) =>
        plate = Add(new Billboard(content.Flat()) { Pivot = new Vector2(0.5f, 0), Offset = PlateOffset });

    /// <summary>What is not present is neither seen nor tapped, but its routines go on.</summary>
    protected void SetPresent(bool present)
    {
        (Alpha, HitBox) = present ? (1, Area) : (0, (SKRect?)null);
        plate?.Active = present;
    }

    protected override void OnCreate() =>
        ScreenTouchBehaviour.Instance?.ColliderFindAction += CompareWorldTouchColliderAndDoActionIfCorrect;

    protected override void OnLateUpdate()
    {
        hover = Ease.Toward(hover, IsHovered ? 1 : 0, HoverSpeed * Clock.UnscaledDelta);
        Flash = 0.12f * hover;
        Scale = new Vector2(MathF.CopySign(1, Scale.X), 1) * (1 + (0.04f * hover));
        plate?.Scale = new Vector2(1 + (0.08f * hover));
        if (plate is not null)
        {
            BarClearance.Keep(plate, PlateOffset);
        }
    }
}
