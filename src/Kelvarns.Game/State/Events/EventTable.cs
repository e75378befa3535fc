using System.Runtime.CompilerServices;

namespace Kelvarns.Game.State.Events;

/// <summary>
/// Holds the handlers of the static events for one run, by event name. They are plain delegates, so a raise calls those that
/// were subscribed when it began, in order, and stops at the first that throws.
/// </summary>
public sealed class EventTable
{
    private readonly Dictionary<string, Delegate?> handlers = [];

    /// <summary>How many handlers all the events have together. It grows if something forgets to unsubscribe.</summary>
    public static int SubscriberCount => Handlers.Values.Sum(handler => handler?.GetInvocationList().Length ?? 0);

    private static Dictionary<string, Delegate?> Handlers => PerRun.Shared<EventTable>().handlers;

    public static void Add(Delegate handler, [CallerMemberName] string name = "") =>
        Handlers[name] = Delegate.Combine(Handlers.GetValueOrDefault(name), handler);

    public static void Remove(Delegate handler, [CallerMemberName] string name = "") =>
        Handlers[name] = Delegate.Remove(Handlers.GetValueOrDefault(name), handler);

    public static void Raise(string name) => Find<Action>(name)?.Invoke();

    public static void Raise<T>(string name, T argument) => Find<Action<T>>(name)?.Invoke(argument);

    public static void Raise<T1, T2>(string name, T1 first, T2 second) => Find<Action<T1, T2>>(name)?.Invoke(first, second);

    private static T? Find<T>(string name) where T : Delegate => (T?)Handlers.GetValueOrDefault(name);
}
