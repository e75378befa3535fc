namespace Kelvarns.Game.State.Player;

// The heroes: their levels, the team and their health.
public sealed partial class PlayerCharacter
{
    public HeroTemplate GetHeroTemplate() =>
        GetHeroTemplate(currentHeroId) ?? throw new InvalidOperationException($"There is no hero {currentHeroId}.");

    public HeroTemplate? GetHeroTemplate(int heroId) => Database.GetHeroTemplate(heroId);

    public int GetCurrentHeroExp() => GetCurrentHeroExp(currentHeroId);

    public int GetCurrentHeroExp(int heroId) => heroesExp.GetValueOrDefault(heroId);

    public int GetCurrentHeroLevel() => GetCurrentHeroLevel(currentHeroId);

    public int GetCurrentHeroLevel(int heroId) => ExpCalculator.GetCurrentLevel(GetCurrentHeroExp(heroId));

    public int GetAccountLevel() => GetCurrentHeroLevel(MainHeroId);

    /// <summary>Leaves the sync to the caller.</summary>
    public void IncrementExp(int value) => IncrementExp(currentHeroId, value);

    /// <inheritdoc cref="IncrementExp(int)"/>
    public void IncrementExp(int heroId, int value) => heroesExp[heroId] = SaturatingSum(GetCurrentHeroExp(heroId), value);

    public void AddNewHero(int heroId)
    {
        if (availableHeroIds.Contains(heroId))
        {
            return;
        }

        availableHeroIds.Add(heroId);
        heroesHealthState[heroId] = GetHeroTemplate(heroId)?.Hp ?? 0;
        heroesExp[heroId] = 0;
        PlayerRepository.UpdateAvailableHeroes();
    }

    /// <summary>Makes a hero current and puts it in the first slot. The slots are sent by <see cref="ChangeHeroSlot"/>.</summary>
    public void ChangeCurrentHeroId(int heroId)
    {
        SetCurrentEqToHeroSlot();
        InitializeHeroEqToEqItems(heroId);
        heroSlots[0] = heroId;
        PlayerRepository.UpdateCurrentHeroIndex();
    }

    public void ChangeHeroSlot(int heroId, int heroSlot)
    {
        heroSlots[heroSlot] = heroId;
        if (heroSlot > 0 && heroId > 0 && heroEqEach.TryAdd(heroId, EqSlots.Empty()))
        {
            PlayerRepository.UpdateHeroSlotsEqItems();
        }

        PlayerRepository.UpdateHeroSlots();
    }

    /// <summary>Makes a hero of the team current; the former leader takes the slot that it leaves.</summary>
    public void SwapWithLeader(int heroId)
    {
        var (leader, slot) = (heroSlots[0], heroSlots.IndexOf(heroId));
        ChangeCurrentHeroId(heroId);
        ChangeHeroSlot(leader, slot);
    }

    /// <summary>Swaps the main hero with whoever leads the team.</summary>
    public void SetMainHeroToFirstSlot()
    {
        var leader = heroSlots[0];
        if (leader == MainHeroId)
        {
            return;
        }

        // If the main hero was in no slot, the former leader takes a free one, or leaves a full team.
        var slot = heroSlots.LastIndexOf(heroSlots.Contains(MainHeroId) ? MainHeroId : 0);
        ChangeCurrentHeroId(MainHeroId);
        if (slot > 0)
        {
            ChangeHeroSlot(leader, slot);
        }
        else
        {
            PlayerRepository.UpdateHeroSlots();
        }

        PerRun.Find<UserInterfaceController>()?.UpdateTopBar();
    }

    public bool IsAnyHeroSlotEmpty() => heroSlots.Contains(0);

    public bool HasAssignedMoreThenOneHeroToSlots() => heroSlots.Count(heroId => heroId > 0) > 1;

    public int GetCurrentHeroHealthState() => GetCurrentHeroHealthState(currentHeroId);

    /// <summary>A hero that the player does not own has its template's health.</summary>
    public int GetCurrentHeroHealthState(int heroId) =>
        heroesHealthState.TryGetValue(heroId, out var hp) ? hp : GetHeroTemplate(heroId)?.Hp ?? 0;

    public void UpdateHeroHealthState(int hp) => UpdateHeroHealthState(currentHeroId, hp);

    public void UpdateHeroHealthState(int heroId, int hp)
    {
        if (!heroesHealthState.ContainsKey(heroId))
        {
            Log.Warning("Cannot set hero health state!");
            return;
        }

        heroesHealthState[heroId] = Math.Max(0, hp);
        PlayerRepository.UpdateCurrentHeroHealth(heroId);
    }

    /// <summary>Heals the current hero, up to its maximum health.</summary>
    public void IncrementCurrentHeroHp(int value) =>
        UpdateHeroHealthState(Math.Min(SaturatingSum(GetCurrentHeroHealthState(), value), GetMaxHeroHealthState()));

    public void SetCurrentHpAsMaxState() => UpdateHeroHealthState(GetMaxHeroHealthState());

    /// <summary>Brings the current hero's health down to a maximum that has shrunk.</summary>
    public void CheckAndFixMaxHpState()
    {
        if (GetCurrentHeroHealthState() > GetMaxHeroHealthState())
        {
            SetCurrentHpAsMaxState();
        }
    }

    /// <summary>Stat rules take a hero id of 0 to mean the current hero.</summary>
    private int OrCurrent(int heroId) => heroId > 0 ? heroId : currentHeroId;
}
