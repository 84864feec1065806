/*
 * Produces test errors along different routes: thrown directly, logged, sent to the crash
 * reporter, or thrown inside a tween callback. TestException names the button in the message, so
 * that reports can be told apart. The buttons that call DeclineToCrash only log a warning.
 */
using System.ComponentModel;

namespace Game.DevTools;

[Category("Crashlytics")]
public sealed class CrashlyticsCheatContainer(ILogger logger, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    private static ICrashReporter Reporter => Application.Services.Get<ICrashReporter>();

    [Sort(10)]
    public void ThrowException() => throw TestException();

    [Sort(11)]
    public void LogError() => logger.Error("CHEAT Error", TestException());

    [Sort(11)]
    public void LogErrorAlternative() => logger.Error("CHEAT Error", TestException());

    [Sort(12)]
    public void CrashlyticsLogException() => Reporter.LogException(TestException());

    [Sort(13)]
    public void CrashlyticsLog() => Reporter.Log("TEST CrashlyticsLog via CHEAT");

    /// <summary>
    /// Throws at once and runs no loop, so the game keeps its thread.
    /// </summary>
    [Sort(20)]
    public void InfiniteLoop() => throw new Exception("Test exception - Infinite Loop");

    [Sort(21)]
    public void StackOverflowWhileTrueAllocation() => DeclineToCrash();

    [Sort(22)]
    public void StackOverflowRecursive() => DeclineToCrash();

    [Sort(23)]
    public void StackOverflowWhileTrue() => DeclineToCrash();

    [Sort(24)]
    public void ForeCrash() => DeclineToCrash();

    [Sort(24)]
    public void TweenError()
    {
        var hasThrown = false;
        Tween.Value(0f, 100f, 1, number =>
        {
            // The callback can see several values from 99 to 100, so the flag lets only the first
            // one throw. It is set before the throw, since nothing after that would run.
            if (number >= 99 && !hasThrown)
            {
                hasThrown = true;
                throw new ArgumentException("TEST Exception via CHEAT: TweenError");
            }
        }).AddTo(Disposer);
    }

    /// <summary>
    /// The compiler fills in the calling member, so a call from LogError reads "TEST Exception via
    /// CHEAT: LogError"; callers should pass no argument.
    /// </summary>
    private static Exception TestException([System.Runtime.CompilerServices.CallerMemberName] string cheat = "") =>
        new($"TEST Exception via CHEAT: {cheat}");

    private static void DeclineToCrash() => EngineLog.Warning("No crash: the local crash reporter records only non-fatal errors.");
}
