/*
 * Deals pairs round by round, times each round, judges two cards at a time and pays out at the
 * end. OnStart sets the pay for a pair, shuffles the pictures and words and deals; OnUpdate runs
 * the clock down. A tap reaches SelectObject, a second card starts Compare, and the last pair of a
 * round starts LevelUp, which deals again or calls GameOver. The scene sets its table and menus
 * after constructing this controller, so they can be used from OnStart on, but not during
 * construction.
 */
using Kelvarns.Game.Ui.World.MemoryGame.View;

namespace Kelvarns.Game.Ui.World.MemoryGame;

/// <summary>Runs the memory-pairs game: deals ever larger rounds against the clock, and pays gold for each pair found.</summary>
public sealed class PlxGameController(MemoryScene scene) : Component
{
    private const int GoldPerHeroLevel = 2;
    private const int pairsIncrease = 2;
    private const int pairsMaximum = 8;
    private const float Beat = 0.5f;

    private int pairsCount = 4;
    /// <summary>
    /// Index of the next pair to deal, counting through the pictures first and then the words.
    /// </summary>
    private int currentPair;
    private int pairsLeft;
    private int bonusPerLevel;
    private float timeLeft;
    private bool isGame = true;
    private bool isLeave;
    private MemoryCard? firstObject;

    public Picture[] pairsImage { get; set; } = [];

    /// <summary>Dealt as cards with a word, after the pictures.</summary>
    public string[] pairsText { get; set; } = [];

    public required SKColor[] cardColors { get; init; }

    /// <summary>Seconds for each round.</summary>
    public required float time { get; init; }

    public int currentLevel { get; private set; } = 1;

    public int score { get; private set; }

    private int PairsInAll => pairsImage.Length + pairsText.Length;

    private MemoryTable Table => scene.table;

    public void Pause()
    {
        if (isGame)
        {
            Clock.Scale = 0;
            scene.pauseCanvas.Active = true;
        }
    }

    public void Unpause()
    {
        Clock.Scale = 1;
        scene.pauseCanvas.Active = false;
    }

    public void LeaveGame()
    {
        // The flag lets the gold be added once, however often the button is pressed while the
        // scene changes.
        if (!isLeave)
        {
            isLeave = true;
            PlayerEvents.OnAddGold(score);
            UserInterfaceController.Instance.Show();
            Transition.LoadLevel(GameController.TownScene);
        }
    }

    protected override void OnStart()
    {
        RunKelvarnsConfiguration();
        timeLeft = time;
        // The pictures and words are shuffled apart, in place, so every picture is still dealt
        // before the first word.
        Chance.Rules.Shuffle(pairsImage);
        Chance.Rules.Shuffle(pairsText);
        UpdateLevel();
    }

    protected override void OnUpdate()
    {
        // Game time runs again while the pause menu fades out to another scene, and the round must not end then.
        if (isGame && !scene.pauseCanvas.Active)
        {
            timeLeft = Math.Max(0, timeLeft - Clock.Delta);
            Table.UpdateTime(timeLeft, time);
            if (timeLeft <= 0)
            {
                GameOver();
            }
        }
    }

    private static void ShuffleGrid(List<MemoryCard> cards)
    {
        for (var place = 0; place < cards.Count; place++)
        {
            var card = cards[place];
            cards.RemoveAt(place);
            // The count is read after the removal, so it is the index just past the last card.
            cards.Insert(Chance.Value > 0.5f ? 0 : cards.Count, card);
        }
    }

    private void RunKelvarnsConfiguration()
    {
        bonusPerLevel = GoldPerHeroLevel * PlayerCharacter.Current.GetCurrentHeroLevel();
        NotificationController.Instance.SetNotification(
            Texts.Format(Chance.Pick(MemoryTexts.Openings), bonusPerLevel), NotificationType.WARNING);
    }

    private void UpdateLevel()
    {
        // Rounds grow from 4 pairs to 6 and then 8, cut to what is left: 20 pairs make rounds of
        // 4, 6, 8 and 2.
        pairsLeft = Math.Min(pairsCount, PairsInAll - currentPair);
        List<MemoryCard> cards = [.. Enumerable.Range(currentPair, pairsLeft).SelectMany(pair => new[] { pair, pair }).Select(CreateCard)];
        currentPair += pairsLeft;
        ShuffleGrid(cards);
        Table.Deal(currentLevel, cards);
        scene.eventSystem.Selected = cards.FirstOrDefault();
    }

    private MemoryCard CreateCard(int pair)
    {
        var color = cardColors[(currentLevel - 1) % cardColors.Length];
        // With 12 pictures, pair 11 shows the last picture and pair 14 the word at index 2.
        Widget face = pair < pairsImage.Length
            ? new Image(pairsImage[pair])
            : new Label(pairsText[pair - pairsImage.Length], TextStyle.Heading with { Outlined = true, Wraps = false });
        return new MemoryCard(pair, face, color, SelectObject);
    }

    private void SelectObject(MemoryCard card)
    {
        // A second tap on the waiting card must not count, or the card would be compared with
        // itself and match.
        if (card == firstObject)
        {
            return;
        }

        scene.eventSystem.Selected = card;
        card.Select();
        if (firstObject is null)
        {
            firstObject = card;
        }
        else
        {
            Run(Compare(firstObject, card));
        }
    }

    private IEnumerable<Wait> Compare(MemoryCard first, MemoryCard second)
    {
        Table.Cards.Interactable = false;
        yield return Wait.Seconds(0.05f);
        var isPair = first.Pair == second.Pair;
        Sounds.Play(isPair ? "match" : "mismatch");
        first.Judge(isPair);
        second.Judge(isPair);
        if (isPair)
        {
            ChangeScore(bonusPerLevel);
            if (--pairsLeft == 0)
            {
                Run(LevelUp());
            }
        }

        // Shorter than the Beat that LevelUp waits, so the first card is forgotten and the board
        // open again before new cards are dealt.
        yield return Wait.Seconds(0.3f);
        (firstObject, Table.Cards.Interactable) = (null, true);
    }

    private void ChangeScore(int changeValue)
    {
        score += changeValue;
        Table.UpdateScore(score);
    }

    private IEnumerable<Wait> LevelUp()
    {
        // Refilled before the wait, because OnUpdate keeps counting down between rounds.
        timeLeft = time;
        Table.RemoveCards();
        yield return Wait.Seconds(Beat);
        if (currentPair < PairsInAll)
        {
            // Raised before dealing, since the card colour and the round shown are both read from
            // it.
            currentLevel++;
            pairsCount = Math.Min(pairsCount + pairsIncrease, pairsMaximum);
            UpdateLevel();
        }
        else
        {
            GameOver();
        }
    }

    /// <summary>Ends the game, whether the time or the pairs ran out. A pair still being compared counts for nothing.</summary>
    private void GameOver()
    {
        // Comes before the popup is scheduled below, so that the popup's own delay is not among
        // what is stopped.
        StopRoutines();
        isGame = Table.Cards.Interactable = false;
        PlayerRepository.UpdateGloomsEntries();
        MissionProgress.Report(ArtifactDungeonMissionType.GLOOMS, 1);
        After(Beat, () => scene.victoryCanvas.SetEndGamePopupValues(Chance.Pick(MemoryTexts.Endings), score));
    }
}
