/*
 * Offers a node to gather and hides it while the player's record says it is cooling down. OnEnable
 * hides it, then TryToSetBattlePointTimer shows it at once or after the seconds left; a tap hands
 * the node to the resource popup.
 */
namespace Kelvarns.Game.World.MapObjects;

/// <summary>Something to gather, which is gone for a while after each attempt.</summary>
public sealed class ResourceObject : MapObject
{
    private readonly int onMapId;
    private readonly ResourceObjectTemplate resourceObjectTemplate;
    private readonly BattleMapConfiguration battleMapConfiguration;
    private Routine? timerRoutine;

    public ResourceObject(int id, ResourceObjectTemplate template, BattleMapConfiguration configuration)
        : base($"{nameof(ResourceObject)}:{id}", template.picture)
    {
        (onMapId, resourceObjectTemplate, battleMapConfiguration) = (id, template, configuration);
        SetPlate(new NamePlate(template.resourceItem.sprite, template.resourceObjectName));
    }

    public void SetAsHidden() => SetPresent(false);

    public void SetAsVisible() => SetPresent(true);

    /// <summary>Shows the node once the seconds in the player's record have passed.</summary>
    public void TryToSetBattlePointTimer()
    {
        // A wait left from an earlier call could show the node too early.
        timerRoutine?.Stop();
        if (MapCoolDowns.SecondsLeft(Player.resourcesTime, battleMapConfiguration.battleMapId, onMapId) is > 0 and var seconds)
        {
            // Only the return is scheduled here, so the caller must have hidden the node first, as
            // OnEnable does.
            timerRoutine = After(seconds, SetAsVisible);
        }
        else
        {
            SetAsVisible();
        }
    }

    protected override void OnEnable()
    {
        SetAsHidden();
        TryToSetBattlePointTimer();
    }

    protected override void OnTapped()
    {
        var popup = Hud.GetResourcePopup();
        popup.SetInfo(resourceObjectTemplate, battleMapConfiguration, onMapId, this);
        popup.Open();
    }
}
