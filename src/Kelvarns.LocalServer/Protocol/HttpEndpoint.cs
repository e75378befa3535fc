using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>The HTTP side of the protocol: the version check, and the one address that takes every request.</summary>
internal sealed class HttpEndpoint(Func<MessageKind, Fields, Task<Reply>> answer, Action<Exception>? onFault)
{
    public const int MaxRequestBytes = 256 * 1024;

    private const int ApiVersion = 3;
    private const int DiskError = 10, DiskFull = 13;

    public async Task Serve(HttpContext context)
    {
        var (status, body) = await Respond(context.Request);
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
