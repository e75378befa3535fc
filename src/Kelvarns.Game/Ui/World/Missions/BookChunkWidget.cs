/*
 * Shows one mission as a page with a picture, a text and a mark, and shakes it briefly when it is
 * filled. SetInfo does the filling: it stores the mission, picks the picture and tap handler from
 * it, then styles the page as completed, current or locked. OnUpdate runs the shake down from
 * there. The constructor chooses between a tall layout and a single row, and both build the same
 * three parts, so the later steps need not know which was used.
 */
namespace Kelvarns.Game.Ui.World.Missions;

/// <summary>One mission's page in the book. A tap on a loot goal shows the item to loot.</summary>
public sealed class BookChunkWidget : Tappable
{
    private const float ShakeStrength = 20;
    /// <summary>
    /// Ten pi makes the sine run through five full turns while shakeLeft falls from 1 to 0.
    /// </summary>
    private const float ShakeSpeed = 10 * MathF.PI;

    private static readonly Frame Plate = new(new Palette(0xff4d3018, 0xff2a180b), 0xff1c1008);
    private static readonly Frame CurrentPlate = Plate with { Edge = Theme.GoldBar.Top, EdgeWidth = 3, Shadow = 5 };

    private readonly Image goalImage = new(size: Theme.Icon);
    private readonly Image mark = new(size: Theme.SmallIcon);
    private readonly Label descriptionText;

    // Only the writing fades: a faded plate would leave white text on pale paper.
    private readonly Widget writing;
    private ArtifactDungeonMission? currentMission;
    private float shakeLeft;
    /// <summary>
    /// The mission's index, added to the angle in radians so that neighbouring pages do not swing
    /// in step.
    /// </summary>
    private int shakePhase;

    /// <param name="fillsLeaf">Whether it has a leaf to itself, and so the room for a large picture.</param>
    public BookChunkWidget(bool fillsLeaf)
    {
        if (fillsLeaf)
        {
            descriptionText = new Label(TextStyle.Overlay with { Size = 21, Wraps = true });
            var goal = new Column { goalImage.Sized(Theme.Emblem), descriptionText.Grow() };
            writing = Add(new Widget { goal, mark.At(Anchor.TopRight) }.Pad(Theme.Gap));
        }
        else
        {
            descriptionText = new Label(TextStyle.Overlay.Left with { Size = 17, Wraps = true });
            writing = Add(new Row(8) { goalImage, descriptionText.Grow(), mark }.Pad(10, 4));
        }
    }

    /// <summary>
    /// Looks only at the first entry of dropItems and the first key in it. Any other mission type,
    /// or an empty list, gives null, and SetInfo then leaves the page without a tap handler.
    /// </summary>
    private GameItem? ItemToLoot => currentMission is { MissionType: ArtifactDungeonMissionType.DROP, dropItems: [var goal, ..] }
        ? GameDatabase.Current.GetItemById(goal.Keys.FirstOrDefault())
        : null;

    /// <summary>
    /// The mission must be stored before the rest, because ItemToLoot, and through it both Tapped
    /// and PictureOf, reads currentMission.
    /// </summary>
    public void SetInfo(ArtifactDungeonMission mission, int missionIndex, MissionSuperType missionSuperType)
    {
        (currentMission, shakeLeft, shakePhase) = (mission, 1, missionIndex);
        (Name, Tapped) = ($"Mission:{missionIndex}", ItemToLoot is null ? null : HandleOnClick);
        goalImage.Picture = PictureOf(mission);
        if (mission.IsCompleted())
        {
            SetAsCompleted();
        }
        else
        {
            // Only the page at the chain's present index is current; other unfinished pages get
            // the lock and the half-faded writing.
            SetAsNotCompleted(mission.GetDescription(), isCurrent: missionIndex == MissionChain.Of(missionSuperType).Index);
        }
    }

    protected override void OnUpdate()
    {
        // Stops at exactly 0, where the offset below is zero too, so the page comes to rest in its
        // own place.
        shakeLeft = Math.Max(0, shakeLeft - Clock.Delta);
        var swing = (shakeLeft * ShakeSpeed) + shakePhase;
        // The cube makes the shake die away quickly: the reach is 20 at the start, 2.5 when
        // shakeLeft is 0.5, and 0 at the end.
        Offset = new Vector2(MathF.Sin(swing), MathF.Cos(swing * 0.7f)) * (ShakeStrength * MathF.Pow(shakeLeft, 3));
    }

    private void SetAsCompleted()
    {
        (descriptionText.Text, descriptionText.Color) = ("Completed!", Theme.Good);
        (mark.Picture, Background, writing.Alpha) = (Icons.Done, Plate, 1);
    }

    /// <summary>
    /// Sets the same five properties as SetAsCompleted, so either can follow the other without
    /// leaving anything behind from the earlier state.
    /// </summary>
    private void SetAsNotCompleted(string goal, bool isCurrent)
    {
        (descriptionText.Text, descriptionText.Color) = (goal, SKColors.White);
        (mark.Picture, Background, writing.Alpha) = isCurrent ? ("icon:quill-ink", CurrentPlate, 1f) : (Icons.Locked, Plate, 0.5f);
    }

    /// <summary>
    /// A hunt shows the first enemy named in its goals, and a null picture results if there is none
    /// or it has no sprite.
    /// </summary>
    private Picture? PictureOf(ArtifactDungeonMission mission) => mission.MissionType switch
    {
        ArtifactDungeonMissionType.HUNT =>
            mission.huntingEnemies.SelectMany(goal => goal.Keys).Select(GameDatabase.Current.GetEnemyByName).FirstOrDefault()?.sprite,
        ArtifactDungeonMissionType.DROP => ItemToLoot?.sprite,
        ArtifactDungeonMissionType.GOLD => Icons.Gold,
        ArtifactDungeonMissionType.EXP => Icons.Experience,
        ArtifactDungeonMissionType.TAVERN => "icon:beer-stein",
        _ => "icon:card-random",
    };

    private void HandleOnClick()
    {
        if (ItemToLoot is { } item)
        {
            UserInterfaceController.Instance.GetItemPreviewPanel().SetInfo(EqItem.Of(item, 0)).SetAsPreviewOnly();
        }
    }
}
