namespace Kelvarns.Game.Combat.Hud;

/// <summary>A hero's portrait in either kind of battle. In the card battle a tap on it asks for that hero.</summary>
public sealed class ChangeHeroWidget : Tappable
{
    private const float Size = 64;

    private readonly Image heroImage = new Image(size: Size).On(Theme.Card).Pad(3);
    private readonly Image deadOverlay = new Image("icon:death-skull/bone", Size).On(Frame.Solid(Theme.Scrim)).Pad(14).Hidden();
    private readonly Label heroNameText = new(TextStyle.Overlay) { Plain = true };
    private readonly Action<int>? onChosen;

    /// <param name="onChosen">Gets the hero's id; without it the portrait does not answer taps.</param>
    public ChangeHeroWidget(Action<int>? onChosen = null)
    {
        this.onChosen = onChosen;
        (Width, Anchor, Tapped) = (Size + Theme.Gap, Anchor.Top, onChosen is null ? null : ChangeHero);
        Add(new Column(2) { new Widget { heroImage, deadOverlay }, heroNameText });
    }

    public int currentHeroId { get; private set; }

    /// <param name="serverPlayer">The other player whose main hero this is, if it is not the player's own.</param>
    public void SetInfo(int heroId, int startHp, ServerPlayer? serverPlayer)
    {
        var template = GameDatabase.Current.GetHeroTemplate(heroId);
        (currentHeroId, Name) = (heroId, $"{nameof(ChangeHero)}:{heroId}");
        heroImage.Picture = serverPlayer is null ? template?.GetSprite() : GameDatabase.Current.GetAvatarById(serverPlayer.avatarId);
        heroNameText.Text = serverPlayer?.characterName ?? template?.GetHeroDisplayName() ?? "";
        OnHpChange(startHp);
    }

    public void OnHpChange(int value) => deadOverlay.Active = value <= 0;

    /// <summary>Marks it as the hero on the field, or dims it.</summary>
    public void OnContainerCanvasEnabled(int heroOnFieldId) =>
        (Alpha, heroImage.Background) = currentHeroId == heroOnFieldId ? (1, Theme.SelectedCard) : (0.7f, Theme.Card);

    public void ChangeHero() => onChosen?.Invoke(currentHeroId);
}
