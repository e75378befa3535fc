/*
 * Checks how JSON files in a temporary folder become a linked game database, and how errors in
 * them are reported. Write puts small files into folders named after their kind,
 * ContentLoader.Load reads them all, and the tests look at the resulting objects or at the message
 * of the ContentException. A ContentReader built on a loaded database then reads a file of another
 * type, whose names resolve to that database's objects.
 */
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.Tests.State.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with an empty folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-content");

    private ContentFiles Files => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EntriesReferToEachOtherAcrossFilesAndInheritFromTheirOwners()
    {
        // This file is written first but sorts second, so the order 7, 2 expected below shows that
        // files are read by name, not by time or id.
        Write("items/b.json", "[{ 'id': 2, 'name': 'Helm', 'type': 'HEADGEAR', 'set': 'Guard' }]");
        // The first card is written in place and takes name, picture and quality from the flask.
        // The second is only a name, which refers to the shared card in another file.
        Write("items/a.json", """
            { 'id': 7, 'name': 'Flask', 'quality': 'RARE', 'sprite': 'icon:rat/fire',
              'cardLibrary': [{ 'effects': [{ 'type': 'DealDamage', 'value': 5 }] }, 'Shout'] }
            """);
        Write("cards/a.json", "{ 'name': 'Shout' }");
        // Items are named by id and by name here. The helm also names the set itself while the
        // flask does not, so membership must be linked from either side.
        Write("sets/a.json", "{ 'name': 'Guard', 'setItems': [2, 'Flask'] }");
        // The card gives only its cost; id, name and attack type come from the skill around it.
        Write("skills/a.json", "{ 'id': 4, 'name': 'Bash', 'attackType': 'RANGE', 'cardTemplate': { 'cost': 2 } }");
        Write("monsters/a.json", "{ 'name': 'Rat', 'hp': 9, 'patterns': [{ 'type': 'Repeat', 'times': 2 }] }");
        Write("catalogue/a.json", "{ 'dailyRewards': { 'rewardByEachDay': [7], 'rewardsCount': [3] } }");

        var database = ContentLoader.Load(Files);

        Assert.Equal([7, 2], database.gameItems.Select(item => item.Id));
        var flask = database.gameItems[0];
        // Same asks for one shared object, not for equal copies.
        Assert.All(database.gameItems, item => Assert.Same(database.itemsSets[0], item.Set));
        Assert.Same(flask, Assert.Single(database.dailyRewards.rewardByEachDay));

        Assert.NotNull(flask.CardLibrary);
        var (own, shared) = (flask.CardLibrary.Entries[0].Card, flask.CardLibrary.Entries[1].Card);
        Assert.Equal(("Flask", flask.sprite, EqItemQuality.RARE, true), (own.Name, own.Picture, own.Quality, own.IsItemCard));
        Assert.Equal(5, Assert.IsType<DealDamageEffect>(Assert.Single(own.Effects)).Value);
        Assert.Same(database.cardTemplates[0], shared);
        Assert.False(shared.IsItemCard);
        // Neither card is given an id in the files, so the loader must hand out distinct ones.
        Assert.NotEqual(own.Id, shared.Id);

        var skill = database.skillTemplates[0];
        Assert.True(skill.CardTemplate is { Id: 4, Name: "Bash", Cost: 2, AttackType: AttackType.RANGE });
        Assert.Same(skill, skill.CardTemplate.SkillTemplate);
        // A single hp of 9 fills both ends of the range.
        Assert.True(database.GetEnemyByName("Rat") is { HpLow: 9, HpHigh: 9, Patterns: [RepeatPattern { Times: 2 }] });
    }

    /// <summary>
    /// The messages show how a place is written: the file, then #n counted from 1 if the file holds
    /// a list, then the id and name in brackets, then the member after an arrow. A file with a
    /// single object has no number. For JSON that cannot be parsed, and for a member given twice,
    /// only the file is checked.
    /// </summary>
    [Theory]
    [InlineData("items", "[{ 'id': 2, ", "items/b.json: ")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'hp': 1, 'hp': 2 }", "items/b.json: ")]
    [InlineData("items", "[{ 'id': 2, 'name': 'Axe', 'weight': 1 }]", "items/b.json #1 (2 Axe) > weight: GameItem has no such member.")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'hp': 1.5 }", "(2 Axe) > hp: expected a whole number, found 1.5.")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'quality': 'SHINY' }", "> quality: expected one of NORMAL, ARTIFACT,")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'sprite': 'art:axe' }", "> sprite: there is no file art/axe.svg.")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'sprite': 'icon:rat/plaid' }", "> sprite: \"plaid\" is not a palette.")]
    [InlineData("items", "{ 'id': 2, 'name': 'Axe', 'sprite': 'icon:nothing' }", "> sprite: this build has no icon \"nothing\".")]
    [InlineData("items", "{ 'id': 1, 'name': 'Axe' }", "items/b.json (1 Axe): its Id is taken by items/a.json #1 (1 Club).")]
    [InlineData("items", "{ 'id': 10000, 'name': 'Axe' }", "an item's id must be above 0 and below 10000.")]
    [InlineData("items", "[{ 'id': 2, 'name': 'Axe' }, { 'name': 'Pick' }]", "items/b.json #2: Id is missing.")]
    [InlineData("sets", "{ 'name': 'Guard', 'setItems': [1, 99] }", "sets/b.json (Guard) > setItems #2: there is no GameItem 99.")]
    [InlineData("sets", "{ 'name': 'Guard', 'setItems': ['Club'] }", "more than one GameItem goes by \"Club\"")]
    [InlineData("monsters", "{ 'name': 'Rat', 'rewards': [1] }", "(Rat): RewardsPercentChance has 0 entries, but Rewards has 1.")]
    [InlineData("monsters", "{ 'name': 'Rat', 'patterns': [{ 'type': 'Dance' }] }", "> patterns #1 > type: expected a kind of Pattern (")]
    [InlineData("monsters", "{ 'name': 'Rat', 'patterns': [{}] }", "\"type\" must say what kind of Pattern this is.")]
    [InlineData("store", "{ 'cost': 5 }", "store/b.json: heroTemplate is missing.")]
    public void ABrokenFileFailsTheLoadWithItsPlaceAndReason(string kind, string json, string message)
    {
        // Two clubs with different ids load without complaint. They matter when the second file
        // takes id 1 again or refers to "Club" by name, which then fits both.
        Write("items/a.json", "[{ 'id': 1, 'name': 'Club' }, { 'id': 3, 'name': 'Club' }]");
        Write($"{kind}/b.json", json);

        Assert.Contains(message, Assert.Throws<ContentException>(() => ContentLoader.Load(Files)).Message);
    }

    [Fact]
    public void OtherFilesAreReadAgainstTheCatalogue()
    {
        Write("monsters/a.json", "{ 'name': 'Rat' }");
        Write("dens/a.json", "{ 'position': [1, 2.5, 3], 'tint': '#102030', 'waves': { 'first': ['Rat'] } }");
        var database = ContentLoader.Load(Files);
        // The reader needs the loaded database, because the names inside the den are looked up
        // there.
        var reader = new ContentReader(Files, database);

        var den = reader.ReadFile<Den>("dens/a.json");

        // Three numbers become a vector, and the colour text splits into the bytes 10, 20 and 30
        // in hex.
        Assert.Equal((new Vector3(1, 2.5f, 3), new SKColor(0x10, 0x20, 0x30)), (den.Position, den.Tint));
        Assert.Same(database.enemyTemplates[0], Assert.Single(den.Waves["first"]));
        // This file was never written, and its absence must surface as a ContentException that
        // names it.
        Assert.StartsWith("dens/b.json: ", Assert.Throws<ContentException>(() => reader.ReadFile<Den>("dens/b.json")).Message);
    }

    private void Write(string path, string json)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, path));
        file.Directory?.Create();
        // Single quotes stand for double ones to keep the JSON readable in C# strings, so no text
        // passed here can contain an apostrophe.
        File.WriteAllText(file.FullName, json.Replace('\'', '"'));
    }

    /// <summary>
    /// A type that the database does not know, with a vector, an optional colour and lists of
    /// monsters by name, to try the reader on each.
    /// </summary>
    private sealed class Den
    {
        public Vector3 Position { get; init; }

        public SKColor? Tint { get; init; }

        public Dictionary<string, EnemyTemplate[]> Waves { get; init; } = [];
    }
}
