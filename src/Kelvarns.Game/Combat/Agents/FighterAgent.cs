using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Agents;

/// <summary>A fighter's own will: it sees an enemy, walks up beside it, and strikes at its own pace while that is in reach.</summary>
public sealed class FighterAgent(AICharacter self, bool isRanged) : Component
{
    /// <summary>How near it comes to an enemy beside whom there is no room, to wait.</summary>
    private const float DistanceFromEnemy = 5;

    /// <summary>A little longer than the main hero takes to name the team's next target.</summary>
    private const float ReactionSeconds = 0.5f;
    private const float OpeningSeconds = 1;
    private const float ThinkSeconds = 0.2f;
    private const float SwingSeconds = 0.5f;

    /// <summary>After this long without getting nearer, it makes do with where it stands and with whoever is nearest.</summary>
    private const float PatienceSeconds = 1.2f;

    private double nextThought = Clock.Time + OpeningSeconds;
    private double lastAttack = double.MinValue;
    private double nextAttack;
    private double lastProgress;
    private float nearest;

    /// <summary>It has chosen an enemy by itself.</summary>
    public event Action<AICharacter>? Spotted;

    /// <summary>The moment at which a blow or a shot lands.</summary>
    public event Action? Attacked;

    public bool IsRanged => isRanged;

    public float AttackDistance => isRanged ? 4 : 1.5f;

    /// <summary>In world units a second.</summary>
    public float MoveSpeed { get; init; } = 5;

    public float AttackSeconds { get; init; } = 1.2f;

    public float Sight { get; set; } = float.PositiveInfinity;

    public AICharacter? enemyToAttack { get; private set; }

    public AgentState State { get; private set; }

    private Footwork Feet => self.Footwork;

    public void SetTarget(AICharacter enemy)
    {
        // A blow that is under way was meant for the former enemy.
        StopRoutines();
        (enemyToAttack, nearest, lastProgress, State) = (enemy, float.MaxValue, Clock.Time, AgentState.Attack);
    }

    public void StopAttack()
    {
        StopRoutines();
        (enemyToAttack, Feet.Goal, nextThought, State) = (null, null, Clock.Time + ReactionSeconds, AgentState.Normal);
    }

    /// <summary>Any state but an attack lets go of the enemy.</summary>
    public void ChangeState(AgentState state)
    {
        if (state != AgentState.Attack)
        {
            StopAttack();
        }

        State = state;
    }

    protected override void OnDisable() => (Feet.Goal, self.figure.IsWalking) = (null, false);

    protected override void OnUpdate()
    {
        if (enemyToAttack?.IsDead() == true)
        {
            StopAttack();
        }

        if (Clock.Time >= nextThought && Clock.Time >= lastAttack + SwingSeconds)
        {
            nextThought = Clock.Time + ThinkSeconds;
            Think();
        }

        if (enemyToAttack is { } enemy)
        {
            Engage(enemy);
        }

        Feet.Move(MoveSpeed / Arena.Pace * Clock.Delta);
        self.figure.IsWalking = Feet.Goal is not null;
    }

    private void Think()
    {
        var isThwarted = Clock.Time > Math.Max(lastProgress, nextAttack) + PatienceSeconds;
        var isCutOff = enemyToAttack is null || (isThwarted && self.DistanceTo(enemyToAttack) > AttackDistance);
        if (isCutOff && self.FindNearestEnemy(Sight) is { } seen && seen != enemyToAttack)
        {
            SetTarget(seen);
            Spotted?.Invoke(seen);
        }

        if (enemyToAttack?.Footwork is not { } enemy)
        {
            return;
        }

        var distance = Feet.DistanceTo(enemy);
        if (distance <= AttackDistance && (isThwarted || (Feet.Goal is null && Feet.IsBeside(enemy))))
        {
            Feet.Goal = null;
            return;
        }

        if (isThwarted && Feet.Goal is not null)
        {
            // It cannot get through: better to wait a little than to tread on the spot.
            (Feet.Goal, nearest) = (null, float.MaxValue);
            lastProgress = nextThought = Clock.Time + PatienceSeconds;
            return;
        }

        Feet.Goal = Feet.FindPlaceBeside(enemy, 0.92f * AttackDistance) ?? (distance > DistanceFromEnemy ? enemy.Spot : null);
    }

    private void Engage(AICharacter enemy)
    {
        var distance = Feet.DistanceTo(enemy.Footwork);
        if (distance < nearest - 0.2f)
        {
            (nearest, lastProgress) = (distance, Math.Max(lastProgress, Clock.Time));
        }

        if (Feet.Goal is { } goal && (Vector2.Distance(Feet.Spot, goal) < 0.05f || HasClosedIn(enemy.Footwork, distance)))
        {
            Feet.Goal = null;
        }

        self.figure.Face(enemy.Position);
        if (Feet.Goal is null && distance <= AttackDistance && Clock.Time >= nextAttack)
        {
            (lastAttack, nextAttack) = (Clock.Time, Clock.Time + (AttackSeconds * Chance.Range(0.92f, 1.08f)));
            nearest = float.MaxValue;
            Run(Attack(enemy));
        }
    }

    /// <summary>Two who walk at each other meet before either gets to the place that it had in mind.</summary>
    private bool HasClosedIn(Footwork enemy, float distance) =>
        enemy.Goal is not null && distance <= 0.95f * AttackDistance && Feet.IsBeside(enemy);

    private IEnumerable<Wait> Attack(AICharacter enemy)
    {
        // The attack is made all the same, but it does not break into a cast, and the unarmed do not swing at the air.
        if (self.CanStrike && !(self.Character.IsInCastingState() && self.Character.WasBaseHitOnCurrentTarget))
        {
            yield return Wait.Seconds(self.characterObject.Attack(enemy, isRanged));
        }

        Attacked?.Invoke();
    }
}
