using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.CardBattle.RunMap.View;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>Plays whatever is on the screen through the real input path, with neither sense nor patience.</summary>
internal sealed class RandomPlayer
{
    private const int Remembered = 80;

    private static readonly string[] Words =
    [
        "", " ", "0", "1", "2", "7", "99", "-1", "1.5", "1e9", "999999999", "2147483648", "٣٤", "WELCOME",
        "anvil", "Olaf", "Ragna", "Ragna", "Żółć gęślą", "{0}{1}{", "<color=#ff0000>red", "</color>", "\"},\\", "'; DROP TABLE accounts;--",
        "../../x", "a\nb\tc\0", "🐉🐉🐉🐉", "x\ud83dy\udc09z", "\u202eabc\u200b", "e" + new string('\u0301', 60), new('W', 5000),
    ];

    private readonly Random random;
    private readonly Curiosity curiosity;
    private readonly Func<GameDriver> driver;
    private readonly (int Share, Action Act)[] habits;
    private readonly Queue<string> history = new();
    private Vector2 lastPoint;

    /// <param name="driver">Gives the present run, which changes at a restart.</param>
    public RandomPlayer(int seed, Func<GameDriver> driver)
    {
        (random, this.driver) = (new Random(seed), driver);
        curiosity = new Curiosity(random);
        habits =
        [
            (50, () => Tap(times: 1)), (6, () => Tap(times: 2)), (6, TapBlindly), (14, SeekOut), (6, Drag), (1, Hold), (3, TurnWheel),
            (3, () => Press(Key.Escape)), (2, () => Press(Pick(Enum.GetValues<Key>()))), (3, TypeAnywhere), (5, Idle),
        ];
    }

    public int Actions { get; private set; }

    public int ControlsTried => curiosity.Tried;

    public string History => string.Join('\n', history);

    private static Input Input => Input.Current;

    /// <summary>Whatever would answer a tap now, with or without a name.</summary>
    public static IEnumerable<SceneObject> Reachable() => Candidates().Where(IsReachable);

    public void Act()
    {
        var roll = random.Next(habits.Sum(habit => habit.Share));
        habits.First(habit => (roll -= habit.Share) < 0).Act();

        // Often too short for a fade, a curtain or a reply, so that the next action falls into it.
        Pass(Pick([0.02f, 0.02f, 0.15f, 0.15f, 0.15f, 0.3f, 0.3f, 0.7f]));
        if (++Actions % 100 == 0)
        {
            driver().Render().Dispose();
        }
    }

    /// <summary>Taps something of the open screens that does not close them.</summary>
    public void DigIn()
    {
        var targets = Reachable().Where(node => node is not Tappable { Shortcut: Key.Escape }
            && node.Lineage().Any(holder => holder is UserInterfacePanel or NotificationController or ChatWidget));
        Aim("dig into", [.. targets]);
        Click();
        Pass(0.3f);
    }

    private static IEnumerable<SceneObject> Candidates() => Sight.Present().Where(node =>
        node is Visual { HitBox: not null }
        || (node is Widget { BlocksInput: true, Responds: true }
            && node is Tappable { Tapped: not null } or TextField or Slider or CardObject or NodeView or HotkeyWidget));

    // The quick tests come first: searching all over a covered target is what a run would spend most of its time on.
    private static bool IsReachable(SceneObject node) =>
        (node is Widget widget ? Input.CanReach(widget) : Display.Current.World.Camera?.AcceptsTaps() == true)
        && Targets.PointOn(node) is not null;

    private void Tap(int times)
    {
        if (Aim($"tap x{times}") is not { } target)
        {
            Pass(0.3f);
            return;
        }

        if (target is CardObject)
        {
            DragBetween(lastPoint, Targets.Locate($"#Enemy:{random.Next(3)}") ?? Targets.Locate("#Enemy:0") ?? Anywhere());
            return;
        }

        Click();
        if (times > 1 || target is NodeView)
        {
            // With no frame between them, both taps arrive before anything has moved.
            Pass(Pick([0, 0.02f, 0.12f]));
            Click();
        }

        if (target is TextField)
        {
            Input.PressKey(new KeyPress(Key.A, Control: true));
            TypeAnywhere();
        }
    }

    /// <summary>Taps without looking: anywhere, or again where the last tap fell.</summary>
    private void TapBlindly()
    {
        lastPoint = random.Next(2) == 0 ? lastPoint : Anywhere();
        Note($"blind tap at {lastPoint}");
        Click();
    }

    /// <summary>Scrolls or pans to something of the foremost screen that may be out of view, and taps it.</summary>
    private void SeekOut()
    {
        var panel = Sight.Present().OfType<UserInterfacePanel>().LastOrDefault();
        var targets = Candidates().Where(node => node.Name.Length > 0 && (panel is null ? node is Visual : node.Lineage().Contains(panel)));
        if (Aim("seek out", [.. targets]) is { } target)
        {
            Targets.Reach('#' + target.Name);
            Pass(0.02f);
            lastPoint = Targets.PointOn(target) ?? lastPoint;
            Click();
        }
    }

    private void Drag()
    {
        Aim("drag");
        var from = random.Next(4) == 0 ? Anywhere() : lastPoint;
        var to = random.Next(2) == 0 && Reachable().ToArray() is [_, ..] goals ? Targets.PointOn(Pick(goals)) ?? from : Anywhere();
        DragBetween(from, to);
    }

    private void DragBetween(Vector2 from, Vector2 to)
    {
        const int Moves = 5;
        Input.PressPointer(from);
        for (var move = 1f; move <= Moves; move++)
        {
            Pass(0.04f);
            Input.MovePointer(Vector2.Lerp(from, to, move / Moves));
        }

        // Sometimes the button is let go outside the window, and the game never hears of it.
        if (random.Next(15) > 0)
        {
            Input.ReleasePointer(to);
        }
    }

    private void Hold()
    {
        Aim("hold");
        Input.PressPointer(lastPoint);
        Pass(random.Between(0.3f, 3));
        Input.ReleasePointer(lastPoint);
    }

    private void TurnWheel()
    {
        Note("wheel");
        Input.MovePointer(Anywhere());
        Input.TurnWheel(Pick([-40, -5, -2, -0.1f, 1, 3, 40]));
    }

    private void Press(Key key)
    {
        Note($"key {key}");
        Input.PressKey(new KeyPress(key, Shift: random.Next(5) == 0, Control: random.Next(5) == 0));
    }

    private void TypeAnywhere()
    {
        var word = random.Next(Words.Length);
        Note($"type word {word}");
        Input.TypeText(Words[word]);
        if (random.Next(3) == 0)
        {
            Press(Key.Enter);
        }
    }

    private void Idle()
    {
        var seconds = Pick([1, 2, 4, 10, 20]);
        Note($"idle {seconds} s");
        Pass(seconds);
    }

    private SceneObject? Aim(string action, List<SceneObject>? targets = null)
    {
        targets ??= [.. Reachable()];
        var target = targets.Count > 0 ? curiosity.Choose(targets) : null;
        lastPoint = (target is null ? null : Targets.PointOn(target)) ?? lastPoint;
        if (target is not null)
        {
            Note($"{action} {target.GetType().Name} #{target.Name}");
        }

        return target;
    }

    private void Click()
    {
        Input.PressPointer(lastPoint);
        Input.ReleasePointer(lastPoint);
    }

    private void Pass(float seconds) => driver().Advance(seconds, Math.Clamp(seconds / 4, 0.02f, 0.1f));

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Current.Size;

    private T Pick<T>(T[] options) => options[random.Next(options.Length)];

    private void Note(string action)
    {
        history.Enqueue($"{Actions} at {Clock.UnscaledTime:0.00} s in {Stage.Current.Scene.Name}: {action}");
        if (history.Count > Remembered)
        {
            history.Dequeue();
        }
    }
}
