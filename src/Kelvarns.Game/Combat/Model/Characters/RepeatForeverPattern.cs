namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>Plays its effects every turn from now on.</summary>
public sealed class RepeatForeverPattern : Pattern
{
    public Picture? Sprite { get; init; }

    public override string GetName() => "Repeat forever";
}
