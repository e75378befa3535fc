namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>What heroes and monsters have in common.</summary>
public abstract class CharacterTemplate
{
    public string Name { get; set; } = "";

    /// <summary>The portrait, which is also a monster's figure.</summary>
    public Picture? sprite { get; set; }

    public int Hp { get; set; }

    public int Attack { get; set; }

    public int Mana { get; set; }

    /// <summary>For a monster in a real-time battle, its block chance in percent.</summary>
    public int Shield { get; set; }

    public int HpRegen { get; set; }

    public int CritChance { get; set; }

    public bool IsRanged { get; set; }

    public bool IsBoss { get; set; }

    public List<GameItem> Rewards { get; set; } = [];

    [PairedWith(nameof(Rewards))]
    public List<float> RewardsPercentChance { get; set; } = [];

    public int RewardExpFrom { get; set; }

    public int RewardExpTo { get; set; }

    public int RewardGoldFrom { get; set; }

    public int RewardGoldTo { get; set; }

    public int AutoAttackFrom { get; set; }

    public int AutoAttackTo { get; set; }

    public bool IsCharacterHero() => Name == HeroTemplate.MainHeroName;

    public string GetHeroDisplayName() => IsCharacterHero() ? PlayerCharacter.Current.characterName ?? "" : Texts.Translate(Name);

    /// <summary>The portrait: the player's avatar for the main hero, and for another hero without a sprite that of its look.</summary>
    public Picture? GetSprite() => IsCharacterHero()
        ? GameDatabase.Current.GetAvatarById(PlayerCharacter.Current.avatarId)
        : sprite ?? (this as HeroTemplate)?.Look.Portrait();
}
