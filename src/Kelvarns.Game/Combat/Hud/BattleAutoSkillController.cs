/*
 * Presses the skill bar's tiles for the player while isAutoPlay is set. Init starts a pass that
 * repeats every 0.1 seconds; a pass searches the tiles from the last to the first and calls
 * CastSkill on the first one that is neither cooling down nor used up. Toggle flips the stored
 * choice and goes back through Init, so the routine and the button's style follow the flag.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Combat.Hud;

/// <summary>The auto-play button. While the player has it on, it presses the skill bar's last ready tile.</summary>
public sealed class BattleAutoSkillController : Widget
{
    private const float PassSeconds = 0.1f;

    private readonly BattleSceneController battle;
    private readonly Button button;

    public BattleAutoSkillController(BattleSceneController battle)
    {
        this.battle = battle;
        button = Add(new Button("Auto", Toggle, icon: "icon:cycle/steel"));
    }

    private List<BattleSkillWidget> Tiles => battle.battleControlsWidget.renderedSkills;

    /// <summary>Starts or stops, after the player's choice.</summary>
    public void Init()
    {
        // Init runs again on each toggle, so the earlier routine has to end first. Otherwise a
        // second one would run beside it, and switching auto-play off would leave the old one
        // casting.
        Stop();
        SetButtonSprite();
        if (PlayerCharacter.Current.isAutoPlay)
        {
            Every(PassSeconds, CastRandomSkill);
        }
    }

    public void Toggle()
    {
        if (battle.playerAICharacter?.IsDead() == false)
        {
            PlayerCharacter.Current.isAutoPlay ^= true;
            PlayerRepository.UpdateIsAutoPlay();
            Init();
        }
    }

    public void Stop() => StopRoutines();

    /// <summary>Only dims the tiles; they refuse a cast by themselves.</summary>
    public void BlockAllSkills() => Tiles.ForEach(tile => tile.Alpha = 0.5f);

    public void UnblockAllSkills() => Tiles.ForEach(tile => tile.Alpha = 1);

    public void SetButtonSprite() => button.Style = PlayerCharacter.Current.isAutoPlay ? ButtonStyle.Primary : ButtonStyle.Secondary;

    private void CastRandomSkill() => GetAvailableSkillWidget()?.CastSkill();

    private BattleSkillWidget? GetAvailableSkillWidget()
    {
        // With no fighter the comparison against null is false, so heal items are passed over as
        // they are for a healthy hero.
        var isHurt = battle.playerAICharacter?.HealthShare < AiSkillCaster.HealthyShare;
        for (var i = Tiles.Count - 1; i >= 0; i--)
        {
            if (Tiles[i] is { isCooldown: false, IsUsedUp: false } tile && (isHurt || !tile.IsHealItem))
            {
                return tile;
            }
        }

        return null;
    }
}
