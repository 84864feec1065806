/*
 * Exercises logging from a logger call to its outputs: level filtering, formatting, keyword
 * colouring, the hand-over to a crash reporter and the writer for terminal and log file. The test
 * class registers itself as the crash reporter, so whatever the sink passes on lands in two lists
 * that the tests read afterwards. The sink reports nothing until it is marked as initialised, so a
 * test sets that before logging an error it expects there.
 */
using Packages.CrashReporting;

namespace Duskwall.Tests.Foundation;

public sealed class LoggingTests : FoundationTest, ICrashReporter
{
    private readonly CrashlyticsLogger _sink = new();
    private readonly DefaultLogger _logger;
    private readonly List<string> _breadcrumbs = [];
    private readonly List<Exception> _reports = [];

    public LoggingTests()
    {
        // A later registration takes over from this one, which is how one test swaps in a factory
        // that throws.
        Application.Services.Add<ICrashReporter>(() => this);
        _logger = new DefaultLogger([_sink]);
    }

    /// <summary>
    /// "OneSignalTime" contains two keywords but stays plain, because a keyword has to stand as a
    /// word of its own. A coloured word keeps the case it was written in.
    /// </summary>
    [Theory]
    [InlineData("TRUE or False", "<color=#26ca07>TRUE</color> or <color=#ca1407>False</color>")]
    [InlineData("OneSignalTime", "OneSignalTime")]
    [InlineData("OneSignal Time", "<color=#841fe5>OneSignal</color> <color=#3fab5b>Time</color>")]
    public void Only_whole_keywords_are_coloured(string message, string expected) => Assert.Equal(expected, LogColorizer.Colorize(message));

    [Fact]
    public void Release_build_writes_only_errors_and_marks_fatal_ones()
    {
        _logger.SetUseColorize(false);
        _logger.Log(LogLevel.Warning, "quiet");
        _logger.Critical("wave {0}", 3);

        Assert.Equal("[FATAL] wave 3", Assert.Single(Host.Log).Message);
        // Level 7 is not dropped like the quiet warning: an undefined level is the caller's
        // mistake and throws, naming the parameter.
        Assert.Throws<ArgumentOutOfRangeException>("level", () => _logger.Log((LogLevel)7, ""));
    }

    [Fact]
    public void Logging_an_error_survives_stray_braces_a_thrown_exception_and_a_failing_sink()
    {
        _sink.SetIsInitialized(true);
        Application.Services.Add<ICrashReporter>(() => throw new IOException("broken sink"));

        // The braces around "json" are no valid placeholder, so formatting fails; the logger then
        // falls back to the raw text with the arguments in brackets after it.
        _logger.Error("""bad {"json"} {0}""", Thrown(), 42);

        var messages = Host.Errors.Select(entry => entry.Message).ToList();
        Assert.StartsWith("""bad {"json"} {0} [42]""", messages[0]);
        Assert.Contains("\"ClassName\": \"System.FormatException\"", messages[0]);
        // What a sink throws becomes a second error after the message itself and does not reach
        // the caller.
        Assert.Contains("broken sink", messages[1]);
    }

    [Fact]
    public void Crash_reporter_gets_errors_only_once_ready_and_a_made_up_exception_when_none_was_thrown()
    {
        var (message, thrown) = (new string('x', 150), Thrown());
        _logger.Error("too early");
        _sink.SetIsInitialized(true);
        _logger.Error(message);
        _logger.Error("real", thrown);

        // "too early" is dropped, not queued: the first report is already the later message, uncut
        // at 150 characters. Only its breadcrumb stops at 100.
        Assert.Equal(message, Assert.IsType<CrashlyticsAdapter.CrashlyticsCustomException>(_reports[0]).Message);
        Assert.Contains(nameof(CrashlyticsAdapter.LogError), _reports[0].StackTrace);
        Assert.Contains($"Exception: {message[..100]}{Environment.NewLine}", _breadcrumbs[0]);
        Assert.Equal([thrown], _reports[1..]);
    }

    [Fact]
    public void Log_reaches_the_terminal_and_a_bounded_file_without_colour_tags()
    {
        var terminal = new StringWriter();
        var writer = new LogWriter(Application.DataDirectory, terminal, Host.Clock);
        for (var i = 0; i < 50; i++)
        {
            writer.Write(new LogEntry(LogType.Log, new string('x', 100_000)));
        }

        writer.Write(new LogEntry(LogType.Error, LogColorizer.Colorize("Savegame lost")));

        var logs = new DirectoryInfo(Path.Combine(Application.DataDirectory, "logs"));
        // The 50 messages offer 5,000,000 characters, but all files in the folder together may
        // hold only 2 << 20 = 2,097,152 bytes.
        Assert.InRange(logs.GetFiles().Sum(file => file.Length), 1, 2 << 20);
        Assert.EndsWith("[Error] Savegame lost", File.ReadLines(Path.Combine(logs.FullName, "game.log")).Last());
        Assert.EndsWith("[Error] Savegame lost", terminal.ToString().TrimEnd());
    }

    [Fact]
    public void A_message_of_ten_megabytes_reaches_the_terminal_and_the_file_as_a_short_excerpt_with_its_length()
    {
        var terminal = new StringWriter();
        var message = "[Savegame] could not parse " + new string('x', 10 << 20);
        new LogWriter(Application.DataDirectory, terminal, Host.Clock).Write(new LogEntry(LogType.Error, message, "at Load()"));

        var file = Assert.Single(new DirectoryInfo(Path.Combine(Application.DataDirectory, "logs")).GetFiles());
        Assert.InRange(file.Length, 1, 2 * LogExcerpt.MaxChars);
        foreach (var written in new[] { File.ReadAllText(file.FullName), terminal.ToString() })
        {
            Assert.Contains("[Error] [Savegame] could not parse xxx", written);
            // The text has 10,485,760 + 27 characters; the cut takes the tail, and the marker
            // comes last.
            Assert.Matches(@"x \[\.\.\. cut; 10,485,\d{3} characters in all\]$", written.TrimEnd());
        }
    }

    void ICrashReporter.Log(string message) => _breadcrumbs.Add(message);

    void ICrashReporter.LogException(Exception exception) => _reports.Add(exception);

    void ICrashReporter.SetUserId(string? userId) => throw new NotSupportedException();

    void ICrashReporter.SetCustomKey(string key, string value) => throw new NotSupportedException();

    /// <summary>
    /// The exception is really thrown and caught, so it carries a stack trace.
    /// </summary>
    private static Exception Thrown() => Record.Exception(() => int.Parse("x"));
}
