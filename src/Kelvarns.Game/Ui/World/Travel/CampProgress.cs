/*
 * Shows a location's unlocked camps as text and as a bar, both read once in the constructor, so a
 * later unlock needs a new widget.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>How many of a location's battle camps are unlocked.</summary>
public sealed class CampProgress : Column
{
    public CampProgress(WorldLocation location)
        : base(Theme.SmallGap)
    {
        var unlocked = PlayerCharacter.Current.GetUnlockedBattlePointsCountInBattleMap(location.locationId);
        Add(new Label(Texts.Format("Unlocked Battle Camps: {0}/{1}", unlocked, location.totalCampsCount), TextStyle.Value));
        Add(new ProgressBar(Theme.GoldBar, height: 10).With(bar => bar.Set(unlocked, location.totalCampsCount)));
    }
}
