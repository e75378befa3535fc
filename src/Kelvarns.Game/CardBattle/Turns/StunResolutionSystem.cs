namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>Counts stuns down. A stunned enemy loses its moves when they are resolved; a stunned hero only reels.</summary>
public sealed class StunResolutionSystem(GameBootstrap battle) : LingeringStatusSystem(battle, StatusNames.Stun)
{
    protected override int TurnsLeft(RuntimeCharacter bearer) => bearer.CurrentStunStack;

    protected override void CountDown(RuntimeCharacter bearer) => bearer.CurrentStunStack--;
}
