/*
 * Builds the battle and wires its parts together. The constructor creates the field, the systems
 * and the interface, then binds the turn events; OnStart puts the first hero and the enemies in
 * place and schedules the first turn. From there the turn system's events drive the others, while
 * changes of health lead to saving, to deaths and finally to Halt. The systems reach one another
 * through the properties here, so the order of creation and of binding matters.
 */
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.Enemies;
using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.CardBattle.Hud;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.CardBattle.Turns;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Ending;

namespace Kelvarns.Game.CardBattle;

/// <summary>The scene of a card battle against the encounter in <see cref="GameInfo"/>: it holds the systems and starts them.</summary>
public sealed partial class GameBootstrap : SceneObject
{
    public const string SceneName = "Game";

    private const float StartDelay = 0.1f;

    private readonly SavePlayerDataSystem savePlayerDataSystem;

    public GameBootstrap()
    {
        battlefield = Add(new Battlefield(Encounter));
        // Each system receives this object half built: a constructor that reads one of its
        // properties finds only those assigned above it.
        turnManagementSystem = Attach(new TurnManagementSystem(this));
        manaResetSystem = Attach(new ManaResetSystem(this));
        shieldResetSystem = Attach(new ShieldResetSystem(this));
        deckDrawingSystem = Attach(new DeckDrawingSystem(this));
        effectResolutionSystem = Attach(new EffectResolutionSystem(this));
        enemyBrainSystem = Attach(new EnemyBrainSystem(this));
        characterQueueSystem = Attach(new CharacterQueueSystem(this));
        changeHeroSystem = Attach(new ChangeHeroSystem(this));
        characterDeathSystem = Attach(new CharacterDeathSystem(this));
        savePlayerDataSystem = Attach(new SavePlayerDataSystem(this));
        autoPlaySystem = Attach(new AutoPlaySystem(this));
        cardWithArrowSelectionSystem = Attach(new CardWithArrowSelectionSystem(this));
        cardWithoutArrowSelectionSystem = Attach(new CardWithoutArrowSelectionSystem(this));
        handPresentationSystem = new HandPresentationSystem(this);
        hud = Add(new CardBattleHud(this));
        endBattlePopup = Add(new EndBattlePopup { ProsperityPaid = ProsperityCost, Continued = ReturnToMap });
        endBattlePopup.cardRewardEvent = Attach(new CardRewardSystem(this, Add(new CardRewardView()))).OnPlayerRedeemedReward;
        // Binding comes last because it reads the systems and the turn indicator of the interface,
        // which must exist by then.
        BindTurnEvents(Attach(new PoisonResolutionSystem(this)), Attach(new StunResolutionSystem(this)));
    }

    /// <summary>
    /// Null while no battle has been published, which happens in OnCreate rather than in the
    /// constructor.
    /// </summary>
    public static GameBootstrap? Instance => PerRun.Find<GameBootstrap>();

    /// <summary>
    /// Property initializers run before the constructor's body, so the battlefield can already be
    /// built from this.
    /// </summary>
    public EncounterListEntry Encounter { get; } = GameInfo.Instance.Encounter;

    public Battlefield battlefield { get; }

    public TurnManagementSystem turnManagementSystem { get; }

    public ManaResetSystem manaResetSystem { get; }

    public ShieldResetSystem shieldResetSystem { get; }

    public DeckDrawingSystem deckDrawingSystem { get; }

    public EffectResolutionSystem effectResolutionSystem { get; }

    public EnemyBrainSystem enemyBrainSystem { get; }

    public CharacterQueueSystem characterQueueSystem { get; }

    public ChangeHeroSystem changeHeroSystem { get; }

    public CharacterDeathSystem characterDeathSystem { get; }

    public AutoPlaySystem autoPlaySystem { get; }

    public CardWithArrowSelectionSystem cardWithArrowSelectionSystem { get; }

    public CardWithoutArrowSelectionSystem cardWithoutArrowSelectionSystem { get; }

    public HandPresentationSystem handPresentationSystem { get; }

    public CardBattleHud hud { get; }

    public EndBattlePopup endBattlePopup { get; }

    /// <summary>
    /// One boss among the enemies is enough to make it a boss's price.
    /// </summary>
    private int ProsperityCost => InsideBattleMapController.ProsperityCost(Encounter.Enemies.Exists(enemy => enemy.IsBoss));

    public static void ReturnToMap() => Transition.LoadLevel(MapScreen.SceneName);

    /// <summary>The system that plays a card: cards that need a chosen enemy are aimed, the others dragged out of the hand.</summary>
    public CardSelectionSystem SelectionFor(CardObject card) =>
        CardUtils.CardHasTargetableEffect(card.Template) ? cardWithArrowSelectionSystem : cardWithoutArrowSelectionSystem;

    /// <summary>Puts a hero on the field, as it left it if it has been there before.</summary>
    public void CreatePlayer(int heroId)
    {
        // A returning hero still has its handlers. Adding them again would store each change and
        // check for death twice.
        if (battlefield.BringBack(heroId))
        {
            return;
        }

        // All heroes are given the same mana variable, so what one has spent is missing for the
        // next.
        var hero = Enlist(battlefield.CreatePlayer(heroId, manaResetSystem.Mana));
        hero.Character.MaxMana = manaResetSystem.currentGameMana;
        // Attached after the stored health has been set, so entering the field does not count as a
        // change. A hero who enters with none is therefore caught by the check in BeginHeroTurn.
        hero.Character.Hp.OnValueChange += hp =>
        {
            // Storing must come first: the search for a successor goes by stored health and could
            // otherwise pick the hero who has just died.
            savePlayerDataSystem.OnPlayerHpChanged(heroId, hp);
            characterDeathSystem.OnPlayerHpChanged();
        };
    }

    /// <summary>From here on no card is dealt or played, no enemy acts and no turn begins.</summary>
    public void Halt()
    {
        // The flag also tells the death system to send no successor and to ignore a second ending.
        turnManagementSystem.isEndOfGame = true;
        // These routines are the delayed first turn, the arrival of a hero and the enemies' moves;
        // any of them could otherwise carry the battle on.
        StopRoutines();
        characterQueueSystem.StopRoutines();
        enemyBrainSystem.StopRoutines();
        handPresentationSystem.MoveHandToDiscardPile();
    }

    protected override void OnCreate() => PerRun.Publish(this);

    protected override void OnStart() => BootstrapBattleMap();

    private void BootstrapBattleMap()
    {
        (GameController.Instance.isInBattleInstance, GameInfo.Instance.PlayerWonEncounter) = (true, false);
        UserInterfaceController.Instance.Hide();
        // Must precede the first hero, whose maximum is copied from the mana set up here.
        manaResetSystem.InitializeGameMana();
        // If nobody in the team has the health to be switched in, the current hero enters all the
        // same.
        CreatePlayer(CharacterQueueSystem.GetNextHeroId() ?? PlayerCharacter.Current.currentHeroId);
        foreach (var template in Encounter.Enemies)
        {
            var enemy = Enlist(battlefield.CreateEnemy(template));
            // The variable is declared inside the loop, so each handler keeps its own enemy.
            enemy.Character.Hp.OnValueChange += _ => characterDeathSystem.OnEnemyHpChanged(enemy);
            // Added after the handlers bound in the constructor, so it runs after the enemies'
            // routine has been started; the intent stays readable a little longer because its fade
            // has a delay of its own.
            turnManagementSystem.EnemyTurnBegan += enemy.Intent.OnEnemyTurnBegan;
        }

        changeHeroSystem.RenderUi();
        // Paid on entering, whatever the outcome; the popup is given the same cost.
        PlayerEvents.OnRemoveProsperity(ProsperityCost);
        // Only scheduled here, so the choice of who starts is made before the turn begins.
        After(StartDelay, characterQueueSystem.BeginHeroTurn);
        DecideWhoStart();
    }

    private CardFighter Enlist(CardFighter fighter)
    {
        fighter.Character.EffectResolutionSystem = effectResolutionSystem;
        return fighter;
    }

    // The handlers of an event run in this order. Poison comes early, since whoever it kills neither plans nor draws.
    private void BindTurnEvents(PoisonResolutionSystem poison, StunResolutionSystem stun)
    {
        var turns = turnManagementSystem;
        turns.PlayerTurnBegan += shieldResetSystem.OnPlayerTurnBegan;
        turns.PlayerTurnBegan += poison.OnPlayerTurnBegan;
        turns.PlayerTurnBegan += stun.OnPlayerTurnBegan;
        // Plans are made after poison has taken its toll, and the brain passes over the dead. The
        // brains themselves must exist already, which is why BeginHeroTurn sets them up before it
        // begins the turn.
        turns.PlayerTurnBegan += enemyBrainSystem.OnPlayerTurnBegan;
        turns.PlayerTurnBegan += () => deckDrawingSystem.DrawCardsFromDeck(DeckDrawingSystem.HandSize);
        turns.PlayerTurnBegan += hud.turnIndicator.OnPlayerTurnBegan;

        // Mana is renewed as the turn ends, not as one begins. A switch begins a turn without
        // ending the last, so it brings no fresh mana.
        turns.PlayerTurnEnded += manaResetSystem.InitializeGameMana;
        turns.PlayerTurnEnded += poison.OnPlayerTurnEnded;
        turns.PlayerTurnEnded += stun.OnPlayerTurnEnded;
        turns.PlayerTurnEnded += deckDrawingSystem.OnPlayerTurnEnd;
        // Hands are kept for one turn only; a hero who returns in a later one finds none stored.
        turns.PlayerTurnEnded += changeHeroSystem.ClearAfterPlayerTurnEnd;
        turns.PlayerTurnEnded += autoPlaySystem.OnPlayerTurnEnded;

        turns.EnemyTurnBegan += hud.turnIndicator.OnEnemyTurnBegan;
        turns.EnemyTurnBegan += shieldResetSystem.OnEnemyTurnBegan;
        turns.EnemyTurnBegan += poison.OnEnemyTurnBegan;
        turns.EnemyTurnBegan += stun.OnEnemyTurnBegan;
        // Comes after shields, poison and stun, so the enemies start to act with those already
        // settled.
        turns.EnemyTurnBegan += enemyBrainSystem.OnEnemyTurnBegan;

        // The enemies' routine ends their turn before it begins the player's, so these run ahead
        // of the handlers for the new turn.
        turns.EnemyTurnEnded += poison.OnEnemyTurnEnded;
        turns.EnemyTurnEnded += stun.OnEnemyTurnEnded;
    }
}
