/*
 * Asks the player to confirm and then swaps the world for the memory game's scene, while
 * CooldownPanel decides whether the Play button is shown.
 */
using Kelvarns.Game.Ui.World.MemoryGame;

namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>The way into the memory-pairs game, whose cool-down starts when a game ends.</summary>
public sealed class GloomsTwinTrailsPanel : CooldownPanel
{
    public GloomsTwinTrailsPanel()
        : base(ActivityCooldown.MemoryGame, "Zodir'o Zera Ruroda is open!") => Content = Describe(
            "Zodir'o Zera Ruroda",
            "icon:card-random/arcane",
            "Every card has a twin. Find the pairs before the sand runs out, and the shadows pay gold for each.",
            new Button("Play", Enter, ButtonStyle.Primary));

    private void Enter() => Notifications.Confirm("Will you face the Zodir'o Zera Ruroda? The shadows await your decision.", () =>
    {
        // The HUD and this panel are put away before the load, so neither is left over the game's
        // scene.
        Hud.Hide();
        Close();
        Transition.LoadLevel(MemoryScene.SceneName);
    });
}
