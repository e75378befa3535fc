namespace Kelvarns.Game.Tests.Support;

/// <summary>A player's record over an empty catalogue with three heroes, which each test fills with what it needs.</summary>
public abstract class RecordTest : IDisposable
{
    protected const int Main = PlayerCharacter.MainHeroId;

    private readonly BareStage stage = new();

    protected RecordTest()
    {
        stage.Admit(Database, () => new PlayerCharacter());
        Player.availableHeroIds = [Main, 4];
        Player.heroSlots = [Main, 4, 0];
        Player.heroesExp = new() { [Main] = 0, [4] = 0 };
        Player.heroesHealthState = new() { [Main] = 70, [4] = 90 };
        Player.InitializeHeroEqToEqItems(Main);
    }

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected ManualClock Time => stage.Time;

    protected GameDatabase Database { get; } = new()
    {
        heroTemplates =
        [
            new() { CharacterId = Main, Name = HeroTemplate.MainHeroName, Hp = 70 },
            new() { CharacterId = 4, Name = "Brenna", Hp = 90 },
            new() { CharacterId = 5, Name = "Corin", Hp = 50 },
        ],
    };

    public void Dispose()
    {
        stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Wear(int slot, int itemId, int held = 1)
    {
        Player.eqItemSlots[slot] = itemId;
        Player.eqItems[itemId] = held;
    }

    /// <summary>How many syncs the server has received since the last call.</summary>
    protected int TakeSyncCount() => stage.TakeSyncs().Count;
}
