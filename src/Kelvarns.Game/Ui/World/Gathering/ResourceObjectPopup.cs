/*
 * Runs one gathering at a time as a small state machine: ready, gathering, then completed or
 * failed. SetInfo must come first, as it supplies the site that the other steps read.
 * StartGathering takes the tools and sets the timer, OnUpdate counts it down, and
 * CompleteGathering rolls for success. The yield is handed over only in Collect. Offer shows the
 * one button that fits the state, and ResetGathering leads back to ready.
 */
namespace Kelvarns.Game.Ui.World.Gathering;

/// <summary>Gathers from a resource node: the tools are used up at the start, and a roll at the end decides the yield.</summary>
public sealed class ResourceObjectPopup : UserInterfacePanel
{
    private readonly Dialog dialog;
    private readonly Widget details = new();
    private readonly ProgressBar slider = new(Theme.GoldBar, height: 28);
    private readonly Label sliderPercentageText = new(TextStyle.Overlay with { Size = 18 });
    private readonly Button startButton;
    private readonly Button cancelButton;
    private readonly Button collectButton;
    /// <summary>
    /// Null until SetInfo is called. Leaving does not clear it, which Collect relies on.
    /// </summary>
    private Site? site;
    private float gatheringTimer;
    private bool isGathering;
    /// <summary>
    /// The percentage last written to the label, kept so that the text is formatted only when the
    /// whole number changes.
    /// </summary>
    private int shownPercent;

    public ResourceObjectPopup()
    {
        startButton = new Button("Gather", StartGathering, ButtonStyle.Primary);
        cancelButton = new Button("Cancel", StopGathering, ButtonStyle.Danger);
        collectButton = new Button("Collect", Collect, ButtonStyle.Primary);
        Content = dialog = new Dialog("", Dialog.Medium)
        {
            new Column
            {
                details,
                new Widget { slider, sliderPercentageText },
                new Row(justify: Align.Center) { startButton, cancelButton, collectButton }.Tall(Theme.ControlHeight),
            },
        };
    }

    public void SetInfo(ResourceObjectTemplate template, BattleMapConfiguration configuration, int onMapId, ResourceObject resourceObject)
    {
        ResetGathering();
        site = new Site(template, configuration.battleMapId, onMapId, resourceObject);
        dialog.Title.Text = template.resourceObjectName;
        details.Fill([new ResourceDetails(template, configuration.battleMapName)]);
    }

    /// <summary>
    /// While gathering runs on an enabled panel, closing only asks for confirmation; the real close
    /// then comes from Leave, which goes to the base method and so does not ask again.
    /// </summary>
    public override void Close()
    {
        if (isGathering && IsEnabled)
        {
            StopGathering();
        }
        else
        {
            base.Close();
        }
    }

    protected override void OnUpdate()
    {
        if (!isGathering || site is null)
        {
            return;
        }

        // Travel does not wait for the answer to the question that closing asks.
        if (site.Node.IsDestroyed)
        {
            Notifications.CloseConfirm();
            Leave();
            return;
        }

        gatheringTimer -= Clock.Delta;
        // With 10 seconds in all and 4 left, progress is 1 - 4/10 = 0.6, shown as 60%. A gathering
        // time of zero completes on the first update, before any division by it.
        if (gatheringTimer > 0)
        {
            UpdateSlider(1 - (gatheringTimer / site.Template.gatheringTimeInSeconds));
        }
        else
        {
            CompleteGathering(site);
        }
    }

    private static bool CanStartGathering(ResourceObjectTemplate template) =>
        ItemStacks.AreHeld(template.requiredTools, template.requiredToolsCount);

    private void StartGathering()
    {
        // A second start during a gathering would take the tools twice.
        if (isGathering || site?.Template is not { } template)
        {
            return;
        }

        if (!CanStartGathering(template))
        {
            Notifications.SetNotification("You don't have required tools to start gathering!", NotificationType.ERROR);
            return;
        }

        (isGathering, gatheringTimer) = (true, template.gatheringTimeInSeconds);
        Offer(cancelButton);
        Sounds.Play("gather");
        // Taken at the start and not given back by Leave, so cancelling costs the tools.
        ItemStacks.Take(template.requiredTools, template.requiredToolsCount);
    }

    private void StopGathering() => Notifications.Confirm("Are you sure to cancel gathering?", Leave);

    private void UpdateSlider(float progress)
    {
        slider.Value = progress;
        var percent = (int)MathF.Round(progress * 100);
        if (percent != shownPercent)
        {
            (shownPercent, sliderPercentageText.Text) = (percent, Texts.Format("{0}%", percent));
        }
    }

    private void CompleteGathering(Site at)
    {
        // Rolled only now, so the outcome is not known while the bar fills.
        var succeeded = Helper.PercentRoulette(at.Template.successChance);
        (isGathering, slider.Value, slider.Palette) = (false, 1, Theme.Card.Fill);
        (sliderPercentageText.Text, sliderPercentageText.Color) =
            succeeded ? ("Completed!", Theme.Good) : ("Failed! Unlucky...", Theme.Bad);
        // Null matches none of the buttons, so after a failure closing the panel is the only way
        // on.
        Offer(succeeded ? collectButton : null);
        Sounds.Play(succeeded ? "success" : "error");
        // The node is hidden and its respawn time recorded after a failure too: an unlucky roll
        // still uses up the node.
        at.Node.SetAsHidden();
        Player.MarkResourceTime(at.OnMapId, at.BattleMapId, at.Template.respawnTimeInSeconds);
        at.Node.TryToSetBattlePointTimer();
    }

    private void Collect()
    {
        // The panel is reset and closed before the item is added; site outlives that, so the item
        // and count can still be read.
        Leave();
        if (site?.Template is { resourceItem: var item, resourceItemCount: var count })
        {
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(item, count));
            Notifications.SetNotification(Texts.Format("Looted {0}x {1}!", count, Texts.Translate(item.Name)), NotificationType.SUCCESS);
        }
    }

    private void Leave()
    {
        ResetGathering();
        base.Close();
    }

    /// <summary>
    /// The -1 matches no real percentage, so UpdateSlider(0) is sure to write "0%" over an earlier
    /// "Completed!" or "Failed!" text.
    /// </summary>
    private void ResetGathering()
    {
        (isGathering, shownPercent, slider.Palette, sliderPercentageText.Color) = (false, -1, Theme.GoldBar, SKColors.White);
        UpdateSlider(0);
        Offer(startButton);
    }

    private void Offer(Button? button) =>
        (startButton.Active, cancelButton.Active, collectButton.Active) =
            (button == startButton, button == cancelButton, button == collectButton);

    private sealed record Site(ResourceObjectTemplate Template, int BattleMapId, int OnMapId, ResourceObject Node);
}
