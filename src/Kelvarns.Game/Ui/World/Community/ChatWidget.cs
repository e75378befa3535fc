namespace Kelvarns.Game.Ui.World.Community;

/// <summary>The global chat, over the world.</summary>
public sealed class ChatWidget : Widget
{
    public void ToggleChat() { } // SEAM
}
