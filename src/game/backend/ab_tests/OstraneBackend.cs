using Packages.Promises;

namespace Packages.Ostrane;

/// <summary>Each call resolves with the answer's entries, or with none when the answer is empty.</summary>
public interface IOstraneBackend
{
    IPromise<IOptional<Dictionary<string, object?>>> GetCall(string url);

    IPromise<IOptional<Dictionary<string, object?>>> PostCall(string url, string? jsonBody);
}

public sealed class OstraneBackend(IOstraneBackendService service, IDisposer disposer) : IOstraneBackend
{
    private readonly CompositeDisposable _calls = new CompositeDisposable().AddTo(disposer);

    public IPromise<IOptional<Dictionary<string, object?>>> GetCall(string url) => Call(OstraneRequestData.UpdateCall(url));

    public IPromise<IOptional<Dictionary<string, object?>>> PostCall(string url, string? jsonBody) =>
        Call(OstraneRequestData.SamplingCall(url, jsonBody));

    private IPromise<IOptional<Dictionary<string, object?>>> Call(OstraneRequestData request) =>
        Promise.Create<IOptional<Dictionary<string, object?>>>(resolver =>
        {
            var call = new SingleAssignmentDisposable();
            _calls.Add(call);
            call.Disposable =
                service.GetAbTestConfiguration(request).Finally(() => _calls.Remove(call)).Subscribe(resolver.Resolve, resolver.Reject);
        });
}
