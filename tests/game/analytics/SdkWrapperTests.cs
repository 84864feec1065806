using Duskwall.LocalServices.Analytics;
using Game.Features.Profiling;
using Packages.RewardedVideoService.Runtime;
using Services.Attribution;
using Services.Prefs;
using Services.SocialNetwork;

namespace Duskwall.Tests.Analytics;

public sealed class SdkWrapperTests
{
    [Fact]
    public void Consent_switches_the_outside_sdks_on_and_off()
    {
        using var game = new TestGame();
        var (analytics, social) = (Application.Services.Get<IAnalyticsSdk>(), Application.Services.Get<ISocialSdk>());
        Assert.True(analytics.CollectionEnabled && social.AdvertiserTrackingEnabled);

        game.Resolve<IPlayerPrefs>().SetGdprConsent(false);
        // Fails if even one of the two is still on after consent is withdrawn.
        Assert.False(analytics.CollectionEnabled || social.AdvertiserTrackingEnabled);
    }

    [Fact]
    public void Social_login_keeps_its_token_out_of_the_preferences_and_logout_forgets_it()
    {
        using var game = new TestGame();
        var (social, prefs) = (game.Resolve<IFacebookService>(), game.Resolve<IPlayerPrefs>());
        social.Login().Subscribe();
        game.Frames(3);

        Assert.True(social.IsLoggedIn.Value);
        Assert.Equal(Application.Services.Get<ISocialSdk>().CurrentAccessToken!.Token, prefs.FacebookAccessToken);
        // The property returns the token, so it has to be kept somewhere else than in this file.
        Assert.DoesNotContain(prefs.FacebookAccessToken, File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.json")));

        social.Logout();
        Assert.Equal((false, ""), (social.IsLoggedIn.Value, prefs.FacebookAccessToken));
    }

    /// <summary>
    /// Not a number, negative, too large for a 64-bit integer, and one tick beyond
    /// DateTime.MaxValue: each breaks a different step from text to date, and all must end as
    /// DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("99999999999999999999")]
    [InlineData("3155378976000000000")]
    public void Damaged_token_expiry_restores_no_login_and_breaks_no_start(string stored)
    {
        using var game = new TestGame(new GameOptions { Prepare = _ => Preferences.SetString("Facebook.AccessToken.ExpirationTime", stored) });

        Assert.Equal(DateTime.MinValue, game.Resolve<IPlayerPrefs>().FacebookAccessTokenExpirationTime);
        Assert.False(game.Resolve<IFacebookService>().IsLoggedIn.Value);
    }

    [Fact]
    public void Errors_and_watched_videos_reach_the_local_sdk_logs()
    {
        using var game = new TestGame(new GameOptions { AllowedErrors = ["wall fell"] });
        // Several providers can be registered under this interface, so the wanted one is picked by
        // its type.
        var attribution = game.Container.ResolveAll<IRewardedVideoAnalyticsProvider>().OfType<AppsFlyerService>().Single();
        game.Resolve<ILogger>().Error("wall fell");
        attribution.OnRewardedVideoWatched(success: false, "IdleCash", null, null);
        attribution.OnRewardedVideoWatched(success: true, "IdleCash", null, null);

        Assert.Contains("wall fell", LogOf(LocalCrashReporter.LogFileName));
        // Compares the whole log, so the failed video before must have left no line in it.
        Assert.Equal("""af_ad_watched {"af_success":"True","for_testing":"False"}""", LogOf(LocalAttribution.LogFileName));

        string LogOf(string name) => File.ReadAllText(Path.Combine(game.DataDirectory, "services", name)).TrimEnd();
    }

    [Fact]
    public void Crash_reports_of_ten_megabytes_are_written_as_short_excerpts_into_one_file()
    {
        using var host = new HeadlessHost();
        var directory = host.Engine.Host.DataDirectory;
        var reporter = new LocalCrashReporter(directory, host.Clock);

        // 10 << 20 is 10,485,760 characters, far more than an excerpt may hold.
        reporter.LogException(new InvalidDataException(new string('x', 10 << 20)));
        reporter.Log(new string('y', 10 << 20));

        var lines = File.ReadAllLines(Assert.Single(Directory.GetFiles(directory)));
        Assert.Contains(lines, line => line.Contains("[non-fatal]"));
        Assert.Contains(lines, line => line.Contains("[breadcrumb] yyy"));
        // Two entries were logged, so the file may hold two excerpts, with 100 characters each to
        // spare for what surrounds them.
        Assert.InRange(lines.Sum(line => line.Length), 1, 2 * (LogExcerpt.MaxChars + 100));
    }

    [Fact]
    public void Debug_build_shows_the_frame_rate_and_times_its_start()
    {
        using var game = new TestGame(new GameOptions { IsDebugBuild = true });
        game.Run(2);

        // The current and the highest rate are exactly 50, which means frames of 20 ms; the
        // average and the lowest may differ because of the start.
        Assert.Matches(@"^50 \| AVG: \d+ \| MIN: \d+ \| MAX: 50 \| BUILD: \d+$", game.Resolve<FpsProfilerView>().FpsString);
        // Each of the three times is a digit, a separator and three digits. The separator is left
        // open, so both 1.234 and 1,234 match.
        Assert.Matches(@"^LevelId;[\w;]+\r?\nApp Launch(;\d\W\d{3}){3}\r?\n$", game.Resolve<ILoadingTimeProfiler>().ToCsvString());
    }
}
