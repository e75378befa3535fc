/*
 * Routes changes of the player through EventTable: an event's accessors file handlers under the
 * event's name, and the matching On method raises that same name. SubscribeEvents puts the rules'
 * Exec methods into the table and UnsubscribeEvents takes them out, both by walking the pairs in
 * ForEachRule. Handlers run in the order they were added, so a screen that subscribes before
 * SubscribeEvents would run ahead of the rule and see the old record. The class keeps no state
 * itself; the handlers live in the table of the current run.
 */
using Kelvarns.Game.State.Rules.Claims;
using Kelvarns.Game.State.Rules.Currency;
using Kelvarns.Game.State.Rules.Items;
using static Kelvarns.Game.State.Events.EventTable;

namespace Kelvarns.Game.State.Events;

/// <summary>
/// The bus for every change of the player's lasting state: subscribe with <c>AddGold += Render</c>, raise with <c>OnAddGold(5)</c>.
/// Each event's rule is its first handler, so screens always see the changed record.
/// </summary>
public static class PlayerEvents
{
    /// <summary>
    /// Add and Remove receive the event's name from the compiler as the name of their caller, so
    /// renaming an event also renames its key in the table.
    /// </summary>
    public static event Action<EqItem> AddItemToEqItems { add => Add(value); remove => Remove(value); }
    public static event Action<EqItem> AddItemToEq { add => Add(value); remove => Remove(value); }
    public static event Action<EqItem> RemoveItemFromEqItems { add => Add(value); remove => Remove(value); }
    public static event Action<EqItem> RemoveItemFromEq { add => Add(value); remove => Remove(value); }
    public static event Action<int> ChangeCurrentCharacter { add => Add(value); remove => Remove(value); }
    public static event Action<EqItem> UseItem { add => Add(value); remove => Remove(value); }
    public static event Action<int> AddGold { add => Add(value); remove => Remove(value); }
    public static event Action<int, int> AddExp { add => Add(value); remove => Remove(value); }
    public static event Action<int> RemoveGold { add => Add(value); remove => Remove(value); }
    public static event Action<int> AddProsperity { add => Add(value); remove => Remove(value); }
    public static event Action<int> RemoveProsperity { add => Add(value); remove => Remove(value); }
    public static event Action<int> AddToHotkey { add => Add(value); remove => Remove(value); }
    public static event Action<int> RemoveFromHotkey { add => Add(value); remove => Remove(value); }
    public static event Action<Quest> CompleteQuest { add => Add(value); remove => Remove(value); }
    public static event Action<CraftingTemplate> CompleteCrafting { add => Add(value); remove => Remove(value); }
    public static event Action<int, EqItem> ClaimDailyReward { add => Add(value); remove => Remove(value); }
    public static event Action<int> AddDragonSoul { add => Add(value); remove => Remove(value); }
    public static event Action<int> AddDungeonPoints { add => Add(value); remove => Remove(value); }

    /// <summary>
    /// With no handler in the table, as before SubscribeEvents, a raise does nothing and reports
    /// nothing. An exception from the rule skips the screens' handlers and reaches the caller.
    /// </summary>
    public static void OnAddItemToEqItems(EqItem eqItem) => Raise(nameof(AddItemToEqItems), eqItem);

    public static void OnAddItemToEq(EqItem eqItem) => Raise(nameof(AddItemToEq), eqItem);

    public static void OnRemoveItemFromEqItems(EqItem eqItem) => Raise(nameof(RemoveItemFromEqItems), eqItem);

    public static void OnRemoveItemFromEq(EqItem eqItem) => Raise(nameof(RemoveItemFromEq), eqItem);

    public static void OnChangeCurrentCharacter(int heroId) => Raise(nameof(ChangeCurrentCharacter), heroId);

    public static void OnUseItem(EqItem eqItem) => Raise(nameof(UseItem), eqItem);

    public static void OnAddGold(int value) => Raise(nameof(AddGold), value);

    /// <summary>
    /// The argument types pick the Raise overload, which casts the stored delegate to
    /// Action&lt;int, int&gt;; a handler of another shape under this name would fail that cast.
    /// </summary>
    public static void OnAddExp(int value, int battleMapId) => Raise(nameof(AddExp), value, battleMapId);

    public static void OnRemoveGold(int value) => Raise(nameof(RemoveGold), value);

    public static void OnAddProsperity(int value) => Raise(nameof(AddProsperity), value);

    public static void OnRemoveProsperity(int value) => Raise(nameof(RemoveProsperity), value);

    public static void OnAddToHotkey(int itemId) => Raise(nameof(AddToHotkey), itemId);

    /// <summary>
    /// Takes a position among the hotkeys, while OnAddToHotkey takes an item id. Both are int, so
    /// the compiler does not notice when they are mixed up.
    /// </summary>
    public static void OnRemoveFromHotkey(int hotkeyIndex) => Raise(nameof(RemoveFromHotkey), hotkeyIndex);

    public static void OnCompleteQuest(Quest quest) => Raise(nameof(CompleteQuest), quest);

    public static void OnCompleteCrafting(CraftingTemplate craftingTemplate) => Raise(nameof(CompleteCrafting), craftingTemplate);

    public static void OnClaimDailyReward(int dayIndex, EqItem reward) => Raise(nameof(ClaimDailyReward), dayIndex, reward);

    public static void OnAddDragonSoul(int value) => Raise(nameof(AddDragonSoul), value);

    public static void OnAddDungeonPoints(int value) => Raise(nameof(AddDungeonPoints), value);

    /// <summary>Binds each event to its rule. Called once, before any screen subscribes.</summary>
    public static void SubscribeEvents() => ForEachRule(Add);

    /// <summary>
    /// Works although ForEachRule creates new delegates, because delegates of the same static
    /// method compare equal. Each call takes out one binding per rule and leaves the screens'
    /// handlers in place, so rules bound twice would need two calls.
    /// </summary>
    public static void UnsubscribeEvents() => ForEachRule(Remove);

    /// <summary>
    /// As an Action&lt;Delegate, string&gt;, Add and Remove lose their default name, so each pair
    /// has to state its event. An event left out of this list would still raise, but without its
    /// rule.
    /// </summary>
    private static void ForEachRule(Action<Delegate, string> apply)
    {
        // The parameter is a plain Delegate, so the compiler does not compare Exec with the
        // event's type. A rule with other parameters compiles here and fails only when a screen's
        // handler is combined with it or the event is raised.
        apply(AddItemToEqItemsEvent.Exec, nameof(AddItemToEqItems));
        apply(AddItemToEqEvent.Exec, nameof(AddItemToEq));
        apply(RemoveItemFromEqItemsEvent.Exec, nameof(RemoveItemFromEqItems));
        apply(RemoveItemFromEqEvent.Exec, nameof(RemoveItemFromEq));
        apply(ChangeCurrentCharacterEvent.Exec, nameof(ChangeCurrentCharacter));
        apply(UseItemEvent.Exec, nameof(UseItem));
        apply(AddGoldEvent.Exec, nameof(AddGold));
        apply(AddExpEvent.Exec, nameof(AddExp));
        apply(RemoveGoldEvent.Exec, nameof(RemoveGold));
        apply(AddProsperityEvent.Exec, nameof(AddProsperity));
        apply(RemoveProsperityEvent.Exec, nameof(RemoveProsperity));
        apply(AddToHotkeyEvent.Exec, nameof(AddToHotkey));
        apply(RemoveFromHotkeyEvent.Exec, nameof(RemoveFromHotkey));
        apply(CompleteQuestEvent.Exec, nameof(CompleteQuest));
        apply(CompleteCraftingEvent.Exec, nameof(CompleteCrafting));
        apply(ClaimDailyRewardEvent.Exec, nameof(ClaimDailyReward));
        apply(AddDragonSoulEvent.Exec, nameof(AddDragonSoul));
        apply(AddDungeonPointsEvent.Exec, nameof(AddDungeonPoints));
    }
}
