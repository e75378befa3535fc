namespace Kelvarns.Game.Startup;

/// <summary>Makes the holder of the player's record and binds the rules that change it.</summary>
public sealed class Bootstrap : Component
{
    protected override void OnCreate()
    {
        new CharacterInstance().InitializeInstance();
        PlayerEvents.SubscribeEvents();
    }

    protected override void OnDisable() => PlayerEvents.UnsubscribeEvents();
}
