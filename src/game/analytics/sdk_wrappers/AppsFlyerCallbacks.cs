/*
 * Receives the attribution SDK's text callbacks and passes them on as four streams, two of parsed
 * data and two of bare failure signals. The component is itself the listener: AppsFlyerService
 * hands its CallbackObject to the SDK, whose calls then go through OnData or OnFailure into the
 * matching subject.
 */
using System.Reactive.Concurrency;

namespace Services.Attribution;

/// <summary>The attribution SDK's callbacks as streams. A late subscriber gets every earlier value.</summary>
public interface IAppsFlyerCallbacks
{
    IObservable<Dictionary<string, object>> OnConversionDataSuccess { get; }

    IObservable<Unit> OnConversionDataFail { get; }

    IObservable<Dictionary<string, object>> OnAppOpenAttribution { get; }

    IObservable<Unit> OnAppOpenAttributionFailure { get; }

    IAttributionListener CallbackObject { get; }
}

public sealed class AppsFlyerCallbacks : Component, IAppsFlyerCallbacks, IAttributionListener
{
    /// <summary>
    /// The replay buffers have no limit, so each value is held as long as its subject. The
    /// immediate scheduler delivers on the calling thread, before OnNext returns.
    /// </summary>
    private readonly ReplaySubject<Dictionary<string, object>> _conversions = new(ImmediateScheduler.Instance);
    private readonly ReplaySubject<Unit> _conversionFailures = new(ImmediateScheduler.Instance);
    private readonly ReplaySubject<Dictionary<string, object>> _appOpens = new(ImmediateScheduler.Instance);
    private readonly ReplaySubject<Unit> _appOpenFailures = new(ImmediateScheduler.Instance);

    public static ViewTemplate<AppsFlyerCallbacks> Template { get; } =
        new(() => new SceneObject(nameof(AppsFlyerCallbacks)) { new AppsFlyerCallbacks() });

    public IObservable<Dictionary<string, object>> OnConversionDataSuccess => _conversions;

    public IObservable<Unit> OnConversionDataFail => _conversionFailures;

    public IObservable<Dictionary<string, object>> OnAppOpenAttribution => _appOpens;

    public IObservable<Unit> OnAppOpenAttributionFailure => _appOpenFailures;

    public IAttributionListener CallbackObject => this;

    private static IAttributionSdk Sdk => Application.Services.Get<IAttributionSdk>();

    /// <summary>
    /// The listener's methods are implemented explicitly because the public streams already use the
    /// same names.
    /// </summary>
    void IAttributionListener.OnConversionDataSuccess(string data) => OnData("onConversionDataSuccess", data, _conversions);

    void IAttributionListener.OnConversionDataFail(string error) => OnFailure("onConversionDataFail", error, _conversionFailures);

    void IAttributionListener.OnAppOpenAttribution(string data) => OnData("onAppOpenAttribution", data, _appOpens);

    void IAttributionListener.OnAppOpenAttributionFailure(string error) =>
        OnFailure("onAppOpenAttributionFailure", error, _appOpenFailures);

    private static void OnData(string callback, string text, IObserver<Dictionary<string, object>> stream)
    {
        // Logged before parsing, so the raw text is on record even if ParseCallback throws, in
        // which case nothing reaches the stream.
        Sdk.LogCallback(callback, text);
        stream.OnNext(Sdk.ParseCallback(text));
    }

    /// <summary>
    /// The error text goes to the log only; subscribers learn that the call failed, not why.
    /// </summary>
    private static void OnFailure(string callback, string text, IObserver<Unit> stream)
    {
        Sdk.LogCallback(callback, text);
        stream.OnNext(Unit.Default);
    }
}
