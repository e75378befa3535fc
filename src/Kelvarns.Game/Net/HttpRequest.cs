using System.Text.Json.Nodes;

namespace Kelvarns.Game.Net;

/// <summary>Signs a request with the player and the device and puts it into its envelope.</summary>
public static class HttpRequest
{
    public static void Send(HttpDataType type, JsonObject? data = null)
    {
        // SEAM
    }
}
