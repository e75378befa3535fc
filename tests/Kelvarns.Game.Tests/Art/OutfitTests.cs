/*
 * Checks which clothes, headgear and weapon a figure gets from its equipment, its item names and
 * its class. Wearing adds an item to the game database and asks Outfit.Of to dress a plain hero in
 * it, while other tests start from the player, a server player or a character template. Most
 * compare the resulting kinds; one paints each outfit and compares the pictures.
 */
using System.Security.Cryptography;
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Art.Figures.Outfits;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Tests.Art;

public sealed class OutfitTests : RulesTest
{
    /// <summary>
    /// The attack type sets which kinds are possible, and the name only chooses among them. A
    /// ranged Throwing Axe is therefore a bow, and a melee Rainbow is a sword despite the letters
    /// in its name.
    /// </summary>
    [Theory]
    [InlineData("Longbow", AttackType.RANGE, WeaponKind.Bow)]
    [InlineData("Heavy Crossbow", AttackType.RANGE, WeaponKind.Crossbow)]
    [InlineData("Throwing Axe", AttackType.RANGE, WeaponKind.Bow)]
    [InlineData("Battleaxe", AttackType.MELEE, WeaponKind.Axe)]
    [InlineData("Rainbow", AttackType.MELEE, WeaponKind.Sword)]
    [InlineData("Old Branch", AttackType.MAGIC, WeaponKind.Staff)]
    [InlineData("War Drum", AttackType.BUFF, WeaponKind.None)]
    public void AWeaponLooksLikeItsNameButAlwaysLikeItsKind(string name, AttackType type, WeaponKind expected) =>
        Assert.Equal(expected, Wearing(EqSlots.Hand, name, type).Weapon.Kind);

    [Fact]
    public void EveryNamedPieceLooksDifferent()
    {
        string[] armors =
        [
            "Shirt", "Leather Armor", "Nomad Armor", "Aegis Armor", "Duskcloak", "Orcish Armor", "Voodoo Cloak", "Solarflare Armor",
            "Plate Armor",
        ];
        string[] headgears = ["Hood", "Nomad Helmet", "Steel Helmet", "Guardian Helmet", "Snowman Mask", "Demonic Hood", "Helm Of Valor"];
        // The outfit with nothing equipped is among them, so even the Shirt has to look different
        // from it.
        Outfit[] outfits =
        [
            new(new HeroLook()),
            .. armors.Select(name => Wearing(EqSlots.Body, name)),
            .. headgears.Select(name => Wearing(EqSlots.Headgear, name)),
        ];
        var view = Stage.Current.Scene.Add(new Layer(0)).Add(new FigureView());
        Display.Current.Resize(320, 180);
        // Lays out the scene without letting time pass. No other update follows, so the outfit is
        // all that changes between pictures.
        Stage.Current.Update(0);
        using var picture = new SKBitmap(320, 180, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);

        // All pictures share one bitmap, so each is hashed before the next outfit is drawn.
        Assert.Distinct(outfits.Select(outfit =>
        {
            view.Show(outfit);
            Display.Current.Draw(canvas);
            return Convert.ToHexString(SHA256.HashData(picture.Bytes));
        }));
    }

    [Fact]
    public void AFighterWearsItsOwnersEquipmentAndNothingForAnUnknownItem()
    {
        Player.eqItemSlots[EqSlots.Hand] = Sword;
        // -1 marks an empty slot and 987 is an item the database does not know; both must come out
        // as nothing worn.
        var stranger = new ServerPlayer { eq = new() { [EqSlots.Headgear] = -1, [EqSlots.Body] = Armour, [EqSlots.Hand] = 987 } };

        Assert.Equal((ArmorKind.Shirt, HeadgearKind.None, WeaponKind.Sword), Worn(Player.GetHeroTemplate()));
        Assert.Equal((ArmorKind.Bare, HeadgearKind.None, WeaponKind.None), Worn(GameDatabase.Current.heroTemplates[Olaf]));
        Assert.Equal((ArmorKind.Plate, HeadgearKind.None, WeaponKind.None), Worn(new EnemyTemplate(), stranger));

        // Dresses the character as a battle would and reads the outfit back. The cast also
        // requires a hero figure, even for an enemy template that is given a player.
        static (ArmorKind, HeadgearKind, WeaponKind) Worn(CharacterTemplate template, ServerPlayer? player = null)
        {
            var view = Stage.Current.Scene.Add(new SceneObject()).Attach(CharacterObject.For(template, player));
            var outfit = ((HeroFigure)view.Figure).Outfit;
            return (outfit.Armor.Kind, outfit.Headgear.Kind, outfit.Weapon.Kind);
        }
    }

    [Fact]
    public void EachClassWearsItsOwnPlainClothesWhereNothingIsWornAndArmourOverThem()
    {
        (CharacterClassType, ArmorKind)[] plain =
        [
            (CharacterClassType.SWORDSMAN, ArmorKind.Shirt), (CharacterClassType.SNIPER, ArmorKind.Leather),
            (CharacterClassType.ARCHMAGE, ArmorKind.Robe),
        ];
        var armoured = new Dictionary<int, int> { [EqSlots.Body] = Armour };
        foreach (var (characterClass, clothes) in plain)
        {
            // The class is set before the hero template is asked for, and the template and a
            // server player of that class must agree on the clothes. Body armour then replaces
            // them for every class.
            Player.characterClass = characterClass;
            Assert.Equal(clothes, Outfit.Of(Player.GetHeroTemplate()).Armor.Kind);
            Assert.Equal(clothes, Outfit.Of(new ServerPlayer { characterName = "Vesna", characterClass = characterClass }).Armor.Kind);
            Assert.Equal(ArmorKind.Plate, Outfit.Of(Player.GetHeroTemplate(), armoured).Armor.Kind);
        }
    }

    private static Outfit Wearing(int slot, string name, AttackType type = default)
    {
        var items = GameDatabase.Current.gameItems;
        // The count grows with each item added, so each call gets an id of its own. The item must
        // be in the database before Outfit.Of looks it up by that id.
        items.Add(new GameItem { Id = 3000 + items.Count, Name = name, AttackType = type });
        return Outfit.Of(new HeroLook(), new Dictionary<int, int> { [slot] = items[^1].Id });
    }
}
