namespace Kelvarns.Game.Combat.Fighters;

/// <summary>Plays the cards of a hero whom the player does not steer: a teammate or another player.</summary>
internal sealed class AiSkillCaster(AICharacter self, List<CardLibraryEntry> cardLibrary) : Component
{
    /// <summary>Above this share of its health, nobody drinks a potion by themselves.</summary>
    public const float HealthyShare = 0.7f;

    private const float DesperateShare = 0.5f;

    private static readonly float[] Possibles = [0.1f, 0.3f];

    /// <summary>When each card is ready again, by card id, in <see cref="Clock.Ticks"/>: copies of a card share one cool-down.</summary>
    private readonly Dictionary<int, long> aiSkillDelays = [];

    protected override void OnEnable() => Run(DoAutoSkill());

    private static float GetPossibleDelay() => Chance.Pick(Possibles);

    private IEnumerable<Wait> DoAutoSkill()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (self.characterBattleController.currentTarget?.IsDead() == false && !self.Character.IsInCastingState())
            {
                Run(TryToCastAiSkill());
            }
        }
    }

    /// <summary>Every ready card starts its cool-down, though the first one's casting lock holds most others back.</summary>
    private IEnumerable<Wait> TryToCastAiSkill()
    {
        foreach (var entry in ShuffleCardLibrary())
        {
            var healthShare = self.HealthShare;
            if (!IsReady(entry) || (entry.IsHealItem() && healthShare > HealthyShare))
            {
                continue;
            }

            if (self.Character.IsServerPlayer && self.Character.IsInCastingState())
            {
                yield return Wait.Seconds(GetPossibleDelay());
            }

            var card = ((healthShare < DesperateShare ? TryToGetHealingItem() : null) ?? entry).Card;
            aiSkillDelays[card.Id] = Clock.TicksIn(card.Duration);
            self.characterBattleController.CastSkill(card, breakRules: false);
        }
    }

    private List<CardLibraryEntry> ShuffleCardLibrary() => cardLibrary.Shuffled();

    private CardLibraryEntry? TryToGetHealingItem() => cardLibrary.FindLast(entry => entry.IsHealItem() && IsReady(entry));

    private bool IsReady(CardLibraryEntry entry) => Clock.Ticks >= aiSkillDelays.GetValueOrDefault(entry.Card.Id);
}
