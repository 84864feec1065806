using System.Net;
using Duskwall.LocalServices.Accounts;
using Duskwall.LocalServices.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Duskwall.ServiceHost;

/// <summary>Serves the game's built-in web services over real HTTP, to this machine only.</summary>
public static class LoopbackServer
{
    /// <summary>Enough for a few games and tools at once; a connection beyond it is closed unanswered.</summary>
    public const int MaxConnections = 32;

    /// <param name="port">0 for any free one; the application's <c>Urls</c> tell which once it has started.</param>
    public static WebApplication Create(LocalWeb web, int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, port);
            server.Limits.MaxRequestBodySize = LocalCloudSaveService.MaxBodyBytes;
            server.Limits.MaxConcurrentConnections = MaxConnections;
        });
        var application = builder.Build();
        application.Run(context => Serve(web, context));
        return application;
    }

    private static async Task Serve(LocalWeb web, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, context.RequestAborted);

        // The address is the server's own, never the one that the Host header names: a request may carry none, or any, and the
        // event hub's address is given back to the caller.
        var local = new IPEndPoint(context.Connection.LocalIpAddress ?? IPAddress.Loopback, context.Connection.LocalPort);
        var url = $"http://{local}{request.GetEncodedPathAndQuery()}";
        var call = new HttpCall(HttpMethod.Parse(request.Method), url)
        {
            Headers = request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            Body = body.ToArray(),
        };

        // The services are written for one thread, and two uploads must not both replace the same version.
        HttpAnswer answer;
        lock (web)
        {
            answer = web.Answer(call);
        }

        response.StatusCode = answer.Status;
        foreach (var (name, value) in answer.Headers)
        {
            response.Headers[name] = value;
        }

        if (answer.Text.Length > 0)
        {
            await response.WriteAsync(answer.Text, context.RequestAborted);
        }
    }
}
