using System.Net;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>Ends a request with a 4xx status. The message is sent back, so it never quotes the request.</summary>
internal sealed class RequestRefusedException(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public static RequestRefusedException Malformed(string message) => new(HttpStatusCode.BadRequest, message);

    public static RequestRefusedException Forbidden(string message) => new(HttpStatusCode.Forbidden, message);

    public static RequestRefusedException Conflict(string message) => new(HttpStatusCode.Conflict, message);

    public static RequestRefusedException TooLarge(string message) => new(HttpStatusCode.RequestEntityTooLarge, message);

    public static RequestRefusedException TooMany(string message) => new(HttpStatusCode.TooManyRequests, message);
}
