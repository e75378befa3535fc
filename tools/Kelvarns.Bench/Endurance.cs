/*
 * Plays rounds of travel and battle with one player and yields a line of memory figures after
 * every 20th, so 100 rounds give five lines. Growth from line to line shows what the game fails to
 * let go. The method is an iterator: the game starts when the caller asks for the first line and
 * is disposed when the enumeration ends.
 */
using System.Diagnostics;
using Kelvarns.Desktop.Windowing;

namespace Kelvarns.Bench;

/// <summary>Travels and wins a battle, over and over, and tells what the game holds on to. Each line is taken in the town.</summary>
internal static class Endurance
{
    public const string Name = "memory";

    private const int Rounds = 100;
    private const int RoundsPerLine = 20;

    public static IEnumerable<object> Measure(StageWindow window)
    {
        using var game = Journey.NewPlayer();
        var places = GameDatabase.Current.worldLocations.Select(place => place.sceneName).Except([GameController.TownScene]).ToList();
        var slowest = TimeSpan.Zero;
        for (var round = 1; round <= Rounds; round++)
        {
            // The town is left out of the places and kept for the rounds that end in a line, so
            // the lines compare like with like.
            var scene = round % RoundsPerLine == 0 ? GameController.TownScene : places[round % places.Count];
            TravelStep.To(scene, scene);
            Watch(() => game.SceneName == scene && !Transition.IsRunning, scene);
            game.Player.UpdateHeroHealthState(game.Player.GetMaxHeroHealthState());
            Scenarios.Fight(Scenarios.Monsters(count: 2, health: 1));
            Watch(() => Sight.Shows("Victory"), "the victory");
            game.Driver.Tap("#OnContinueButtonPressed");
            if (NotificationController.Instance.IsInfoPopupVisible())
            {
                game.Driver.Tap("#HandleOnInfo");
            }

            if (round % RoundsPerLine == 0)
            {
                // Open panels and effects still running would otherwise be counted as held
                // objects.
                game.Ui.CloseAllPanels();
                game.Driver.Advance(10);
                yield return Line(round);
                // The slowest draw is that of the line's own 20 rounds.
                slowest = TimeSpan.Zero;
            }
        }

        // Members are set in order, so the resident size is read before the forced collection, and
        // the heap size after it.
        object Line(int round) => new
        {
            Scenario = Name,
            Rounds = round,
            RssMb = Figures.ResidentMegabytes,
            HeapMb = Figures.Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
            SceneObjects = Stage.Current.Everything.Count(),
            Subscribers = EventTable.SubscriberCount,
            DrawMsMax = Math.Round(slowest.TotalMilliseconds),
        };

        // The driver calls the condition again and again while it waits, so drawing inside it puts
        // the frames on screen and times them.
        void Watch(Func<bool> isOver, string what) => game.Driver.WaitUntil(
            () =>
            {
                var start = Stopwatch.GetTimestamp();
                window.Present(Display.Current);
                slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
                return isOver();
            },
            what);
    }
}
