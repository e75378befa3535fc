using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>The HTTP side of the protocol: the version check, and the one address that takes every request.</summary>
/// <remarks>
/// A web page that a player opens may send to the server too. The browser lets a page of another origin post only form and plain
/// text bodies without asking the server first, which it never agrees to, so the endpoint takes JSON alone; and a page of the same
/// origin is one whose name was pointed at this machine, which <see cref="AllowedHosts"/> turns away.
/// </remarks>
internal sealed class HttpEndpoint(Func<MessageKind, Fields, Task<Reply>> answer, AllowedHosts hosts, Action<Exception>? onFault)
{
    public const int MaxRequestBytes = 256 * 1024;

    private const int ApiVersion = 3;
    private const int DiskError = 10, DiskFull = 13;

    public async Task Serve(HttpContext context)
    {
        var (status, body) = hosts.Admits(context.Request.Host)
            ? await Respond(context.Request)
            : (StatusCodes.Status400BadRequest, "This server is not reached by that name.");
        context.Response.StatusCode = status;
        context.Response.ContentType = body.StartsWith('{') ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        await context.Response.WriteAsync(body);
    }

    private async Task<(int Status, string Body)> Respond(HttpRequest request)
    {
        switch (request.Method, request.Path.Value)
        {
            case ("GET", "/api-version"):
                return (StatusCodes.Status200OK, Json.Write(new { version = ApiVersion, nextVersion = ApiVersion }));
            case ("POST", "/ep") when !request.HasJsonContentType():
                return (StatusCodes.Status415UnsupportedMediaType, "A request has to be sent as application/json.");
            case ("POST", "/ep"):
                // The web server itself answers a body that is too large or cut short, when this copy throws.
                using (var body = new MemoryStream())
                {
                    await request.Body.CopyToAsync(body);
                    return await Answer(body.ToArray());
                }

            default:
                return (StatusCodes.Status404NotFound, "There is nothing here.");
        }
    }

    private async Task<(int Status, string Body)> Answer(byte[] body)
    {
        try
        {
            var envelope = Fields.Parse(body);
            var reply = await answer((MessageKind)envelope.Number("type"), envelope.Nested("data"));
            return (StatusCodes.Status200OK, reply.ToWire());
        }
        catch (RequestRefusedException refusal)
        {
            return ((int)refusal.Status, refusal.Message);
        }
        catch (Exception fault)
        {
            // A disk that is full or failing is the machine's trouble, not a fault in the server, and is passed on as such.
            onFault?.Invoke(fault is SqliteException { SqliteErrorCode: DiskFull or DiskError } trouble
                ? new IOException($"The database cannot be written: {trouble.Message}", trouble)
                : fault);
            return (StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
