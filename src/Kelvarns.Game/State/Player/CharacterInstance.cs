namespace Kelvarns.Game.State.Player;

/// <summary>Holds the record of the logged-in player for the whole run.</summary>
public sealed class CharacterInstance
{
    public static CharacterInstance Instance => PerRun.Require<CharacterInstance>();

    public PlayerCharacter PlayerCharacter { get; set; } = new();

    /// <summary>Makes this the run's holder, with a fresh record.</summary>
    public void InitializeInstance()
    {
        PlayerCharacter = new PlayerCharacter();
        PerRun.Publish(this);
    }
}
