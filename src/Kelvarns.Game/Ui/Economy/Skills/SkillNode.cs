/*
 * Shows one skill's state as it was when the node was built: the player's level, lock and points
 * are read in the constructor and not again. The chart therefore makes new nodes on each Show. A
 * tap only calls the action passed in, and the node itself never spends a point.
 */
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Ui.Economy.Skills;

/// <summary>A skill in the chart: dark while locked, aglow once learned, and beating while a point can be spent on it.</summary>
public sealed class SkillNode : Tappable
{
    private const float HaloSize = 120;

    private static readonly Frame NamePlate = Frame.Solid(Theme.Night.Faded(0.85f));

    private readonly SkillPicture picture = new SkillPicture().Sized(Theme.SmallTile).At(Anchor.Center);
    private readonly bool canBeRaised;

    public SkillNode(SkillTreeRowTemplate entry, bool isPreview, Action onTap)
        : base(onTap)
    {
        var (player, skill) = (PlayerCharacter.Current, entry.skill);
        var level = player.GetSkillLevel(skill.id);
        // A preview locks nothing, whatever the player has learned.
        var isLocked = !isPreview && !entry.IsUnlockedFor(player);
        // All four conditions must hold: with one point to spend, a skill at level 2 of 3 beats,
        // while one at 3 of 3 stays still.
        canBeRaised = !isPreview && !isLocked && player.skillPoints > 0 && level < skill.maxLevel;
        (Name, Padding) = ($"SkillNode:{skill.id}", new Insets(Bottom: Theme.LargeGap));
        picture.SetInfo(skill.icon, skill.quality);
        picture.Tint = isLocked ? Theme.Dimmed : null;
        Add(new Image(new Glow(Theme.Heading.Faded(0.55f), 0.3f), HaloSize) { Active = level > 0 });
        Add(picture);
        Add(new Widget
        {
            new Label(Texts.Format("{0}/{1}", level, skill.maxLevel), TextStyle.Overlay) { Active = !isLocked && !isPreview }
                .Pad(Theme.SmallGap, 0).On(Theme.Pill).At(Anchor.TopRight),
            new Image(Icons.Locked, Theme.SmallIcon) { Active = isLocked }.At(Anchor.TopRight, new Insets(Right: Theme.Gap)),
        }.Sized(Theme.SmallTile * 2, Theme.Tile));
        Add(new Label(skill.name, TextStyle.Overlay) { Color = isLocked ? Theme.Muted : null, Offset = new(0, Theme.Icon) }
            .Pad(Theme.SmallGap, 0).On(NamePlate).At(Anchor.Center));
    }

    /// <summary>The middle of its picture, in the coordinates of the chart that holds its row.</summary>
    public Vector2 Centre =>
        new SKPoint(picture.Bounds.MidX, picture.Bounds.MidY) + Bounds.Location + (Parent is Widget row ? row.Bounds.Location : default);

    protected override void OnEnable()
    {
        if (canBeRaised)
        {
            // The scale follows 1 + 0.08t, so the picture is 8% larger at t = 1 and returns to its
            // own size at t = 0.
            this.Loop(1.2f, t => picture.Scale = new Vector2(1 + (0.08f * t)), Ease.ThereAndBack);
        }
    }
}
