/*
 * Lays out an avatar beside two lines, a name over a class and level. The public constructors all
 * end in the private one, which builds the children, and the background is set after that, so an
 * owner such as PowerGamerWidget can still replace it and append more to the row.
 */
namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>A player's avatar, name, class and level, or an empty place for one.</summary>
public class PlayerRow : Row
{
    public const string Blank = "---";

    public PlayerRow(string name, CharacterClassType characterClass, int level, int avatarId)
        : this(name, ClassAndLevel(characterClass, level), GameDatabase.Current.GetAvatarById(avatarId)) =>
        Background = Theme.Card;

    public PlayerRow(ServerPlayer player)
        : this(player.characterName, player.characterClass, ExpCalculator.GetCurrentLevel(player.exp), player.avatarId)
    {
    }

    /// <summary>
    /// The text is translated here, whereas a player's name is passed on unchanged.
    /// </summary>
    public PlayerRow(string emptyText)
        : this(Texts.Translate(emptyText), Blank, avatar: null) => Background = Theme.Slot;

    private PlayerRow(string name, string classLevel, Picture? avatar)
        : base(gap: 8)
    {
        (Height, Padding) = (Theme.SmallTile, new Insets(Left: Theme.SmallGap, Right: 8));
        Add(new Image(avatar, 46).Pad(1.5f).On(Theme.Pill));
        Add(new Column(gap: 0, Align.Center)
        {
            new Label(name, TextStyle.Value) { Plain = true },
            new Label(classLevel, TextStyle.Caption.OneLine),
        }.Grow());
    }

    private static string ClassAndLevel(CharacterClassType characterClass, int level) =>
        Texts.Format("{0} Lv. {1}", Texts.Translate(characterClass.ToString()), level);
}
