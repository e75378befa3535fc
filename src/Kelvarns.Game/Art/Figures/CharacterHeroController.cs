namespace Kelvarns.Game.Art.Figures;

/// <summary>Dresses the hero figure that it is attached to, each time that is switched on, in what its hero wears now.</summary>
/// <param name="template">The player's hero to show; without one, the current hero.</param>
public sealed class CharacterHeroController(HeroTemplate? template = null) : Component
{
    /// <summary>Another player, who is shown in place of the player's hero.</summary>
    public ServerPlayer? serverPlayer { get; set; }

    public void Render() => ((HeroFigure)Owner).Outfit = serverPlayer is null
        ? Outfit.OfHero(template ?? PlayerCharacter.Current.GetHeroTemplate())
        : Outfit.Of(serverPlayer);

    protected override void OnEnable() => Render();
}
