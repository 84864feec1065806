using Duskwall.LocalServices.Web;

namespace Duskwall.Tests.Backend;

/// <summary>Sits under the game's HTTP calls. It waits for each answer, so that the virtual clock cannot outrun a real server.</summary>
internal sealed class Wire(LocalWeb web) : DelegatingHandler(web)
{
    /// <summary>"VERB path" of every call so far.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Calls whose path holds this text are never answered.</summary>
    public string? SilentPath { get; set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        Calls.Add($"{request.Method} {path}");
        if (SilentPath is not null && path.Contains(SilentPath))
        {
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        }

        return Task.FromResult(Task.Run(async () =>
        {
            var response = await base.SendAsync(request, cancellationToken);
            await response.Content.LoadIntoBufferAsync();
            return response;
        }).GetAwaiter().GetResult());
    }
}
