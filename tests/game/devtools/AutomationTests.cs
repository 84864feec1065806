/*
 * Drives the cheats of a running game over a Unix socket, as an outside test tool would, and
 * checks the answers and their effect on the game. A client writes one JSON line, the game serves
 * the socket while it runs its frames, and one line comes back: the fixed success text or an
 * object with the error. Most tests go through RemoteGame, which joins these steps in Ask, while
 * the socket tests call Serve themselves with a simple function in place of the game. Each test
 * binds its socket in a temporary directory of its own. The last test covers how the log sink
 * splits long messages.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Duskwall.LocalServices.Automation;
using Game.DevTools;
using Game.Features.Facilities;
using Game.Features.IdleProgression;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests.DevTools;

public sealed class AutomationTests : IDisposable
{
    /// <summary>
    /// Successes are compared with this whole text, while refusals are parsed and searched for a
    /// part of their message.
    /// </summary>
    private const string Ok = """{"ok":true}""";
    private const string Call = "ActivateCallDebugConsoleCheatByName";
    /// <summary>
    /// The two forms with "OfContainer" take the container's class name as last parameter; the
    /// other two find the option by its name alone.
    /// </summary>
    private const string CallOf = "ActivateCallDebugConsoleCheatOfContainerByName";
    private const string Set = "ActivateSetDebugConsolePropertyByName";
    private const string SetOf = "ActivateSetDebugConsolePropertyOfContainerByName";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("duskwall-");

    private string SocketPath => Path.Combine(directory.FullName, "agent.sock");

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void Cheats_are_worked_by_name_and_a_bad_call_leaves_the_next_one_working()
    {
        using var remote = new RemoteGame(SocketPath, Connect);
        var game = remote.Game;
        var factory = game.Resolve<IBulletFactoryFacilityModel>().UpgradableModel;
        var level = factory.Level.Value;

        (string Line, string Error)[] badCalls =
        [
            ("nonsense", "JsonReaderException"),
            ("", "must be one of"),
            (Line("Reboot"), "must be one of"),
            ("""{"call":"ActivateCallDebugConsoleCheatByName"}""",
                $"ArgumentOutOfRangeException: {Call} needs \"parameters\": [method name], but the line has no \"parameters\""),
            (Line(Call), $"ArgumentOutOfRangeException: {Call} needs \"parameters\": [method name], but 0 given"),
            (Line(SetOf, "Cash", 5), $"{SetOf} needs \"parameters\": [property name, value, container class name], but 2 given"),
            (Line(Call, "giveCash"), "giveCash not found"),
            (Line(Call, "SaveAll"), "SaveAll not found"),
            (Line(Call, "ResetSessionCount"), "KeyNotFoundException: AbTestCheatContainer is never built in this game"),
            (Line(CallOf, "Upgrade", "WavesCheatContainer"), "Upgrade not found in WavesCheatContainer"),
            (Line(Set, "AdLocation", "idlecash"), "ArgumentException"),
            (Line(Set, "AdLocation", 99), "\"99\" is none of them"),
            (Line(Set, "PremiumCurrency", "NaN"), "PremiumCurrency takes a finite number, and NaN is not"),
            (Line(Set, "QuickSaveSlot", "three"), "QuickSaveSlot takes a whole number, and \"three\" is none"),
        ];
        // All bad lines go through one connection, so each answer also shows that the line before
        // it left the socket usable. The good calls below then use the same connection.
        Assert.All(badCalls, bad => Assert.Contains(bad.Error, (string?)JObject.Parse(remote.Ask(bad.Line))["error"]));

        string[] goodCalls =
        [
            Line("ActivateQuitAfterNSeconds", 5),
            Line(CallOf, "Upgrade", nameof(BulletFactoryFacilityCheatContainer)),
            Line(Set, "QuickSaveSlot", 3),
            Line(Set, "SkipAds", true),
            Line(Set, "Cash", 1.5),
            Line(Set, "Amount", 2),
            Line(SetOf, "EconomyTransactionSource", "Untracked", nameof(CurrencyCheatContainer)),
            Line(Call, "AddCurrencyWithTracking"),
        ];
        Assert.All(goodCalls, line => Assert.Equal(Ok, remote.Ask(line)));
        // The level rises by the single Upgrade call. Cash is set to 1.5, then Amount to 2, and
        // AddCurrencyWithTracking adds the two up to 3.5, so the order of those lines matters.
        Assert.Equal((level + 1, 3, 3.5), (factory.Level.Value, game.Resolve<QuickSaveCheatContainer>().QuickSaveSlot, game.Cash()));
        Assert.True(game.Resolve<RewardedVideoCheatContainer>().SkipAds);
    }

    [Fact]
    public void A_value_that_a_call_cannot_use_is_refused_by_name_with_the_reason_and_changes_nothing()
    {
        using var remote = new RemoteGame(SocketPath, Connect);
        var game = remote.Game;
        var quits = new List<int>();
        game.Resolve<ITestAutomationManagerAdapter>().QuitAfterNSeconds.Subscribe(quits.Add);
        // A snapshot of the console's fields as text, taken before the refused calls and compared
        // after them.
        var before = Fields();
        var cash = game.Cash();
        const string quit = "ActivateQuitAfterNSeconds";
        // The largest double, as the message prints it. The text 1e309 lies beyond it and arrives
        // as Infinity, whereas -1e308 is finite and is refused for its range instead.
        const string beyondDouble = "1.7976931348623157E+308";

        (string Line, string Error)[] refused =
        [
            (Raw(Set, "Cash", "NaN"), "ArgumentOutOfRangeException: Cash takes a finite number, and NaN is not"),
            (Raw(Set, "Cash", "1e309"), "Cash takes a finite number, and Infinity is not"),
            (Raw(Set, "Cash", "-1e308"), $"Cash takes 0 to {beyondDouble}, and -1E+308 is out of that range"),
            (Line(Set, "Cash", "lots"), "ArgumentException: Cash takes a number, and \"lots\" is none"),
            (Line(Set, "PremiumCurrency", -5), "PremiumCurrency takes 0 to"),
            (Raw(Set, "PremiumCurrency", "-Infinity"), "PremiumCurrency takes a finite number, and -Infinity is not"),
            (Line(Set, "ConstructionResources", "-1"), "ConstructionResources takes 0 to"),
            (Raw(Set, "Amount", "NaN"), "Amount takes a finite number, and NaN is not"),
            (Line(Set, "CurrencyType", "Gold"), "CurrencyType takes one of Cash, "),
            (Line(Set, "WaveLevel", 1_000_000), "WaveLevel takes 0 to "),
            (Line(Set, "WaveLevel", "1.5"), "WaveLevel takes a whole number of 32 bits, and 1.5 is not whole"),
            (Line(SetOf, "Level", 1_000_000, nameof(BulletFactoryFacilityCheatContainer)), "Level takes 0 to "),
            (Line(SetOf, "Modules", -1, nameof(TurretFacilityCheatContainer)), "and -1 is out of that range"),
            (Line(SetOf, "Level", 0, nameof(EnergyFacilitiesCheatContainer)), "no facility is chosen; set FacilityId first"),
            (Line(Set, "FacilityId", 99), "FacilityId takes one of 1, 2"),
            (Line(Set, "ExpansionLevel", 0), "ExpansionLevel takes 1 to "),
            (Line(Set, "ExpansionLevel", 3_000_000_000), "ExpansionLevel takes a whole number of 32 bits, and 3000000000 is beyond them"),
            (Line(Set, "OfflineSecondsToAdd", -60), "OfflineSecondsToAdd takes 0 to 2147483647, and -60 is out of that range"),
            (Line(Set, "NavMeshIterationsPerFrame", -1), "NavMeshIterationsPerFrame takes 0 to"),
            (Line(Set, "DebugNowMonth", 13), "DebugNowMonth takes 1 to 12, and 13 is out of that range"),
            (Raw(Set, "DebugNowYear", "1e10"), "DebugNowYear takes a whole number of 32 bits, and 10000000000 is beyond them"),
            (Line(Set, "SkipAds", "yes"), "SkipAds takes true or false, and \"yes\" is neither"),
            (Line(Set, "Gold", 5), "Gold not found in any cheat container"),
            (Line(SetOf, "Cash", 5, "Bank"), "Cash not found in Bank"),
            (Line(quit, -1), $"{quit} takes 0 to 2147483647, and -1 is out of that range"),
            (Raw(quit, "NaN"), $"{quit} takes a number of seconds, and \"NaN\" is none"),
            (Raw(quit, "1e309"), "and Infinity is out of that range"),
            (Line(quit, 3_000_000_000), "and 3000000000 is out of that range"),
            (Line(quit, "soon"), "and \"soon\" is none"),
            (Line(quit, true), "and \"True\" is none"),
            (Raw(quit, "null"), "and null is none"),
        ];
        // The line is passed as the failure message, so a wrongly accepted value can be found
        // among the many.
        Assert.All(refused, bad =>
        {
            var answer = JObject.Parse(remote.Ask(bad.Line));
            Assert.False((bool)answer["ok"]!, bad.Line);
            Assert.Contains(bad.Error, (string?)answer["error"]);
        });
        Assert.Equal(before, Fields());
        // Cash may have grown from earnings while the frames ran, so the check is that it did not
        // fall. The quit list must still be empty, as a refused call may not pass anything on.
        Assert.True(game.Cash() >= cash);
        Assert.Empty(quits);

        // What the calls have always allowed stays allowed: a quit at once, a negative quick-save slot, the hour 24.
        Assert.All([Line(quit, 0), Line(quit, "5"), Line(Set, "QuickSaveSlot", -3), Line(Set, "DebugNowHour", 24)], line => Assert.Equal(Ok, remote.Ask(line)));
        // Both the number 0 and the text "5" arrived as whole seconds and in order, with nothing
        // left from the refused calls.
        Assert.Equal([0, 5], quits);
        Assert.Equal((-3, 24), (game.Resolve<QuickSaveCheatContainer>().QuickSaveSlot, game.Resolve<TimeCheatContainer>().DebugNowHour));

        // The amounts are left out: the game earns while it runs.
        Dictionary<string, string> Fields() => DebugConsole.Instance!.Options.OfType<FieldOption>()
            .Where(field => field.Container is not CurrencyCheatContainer || field.Name is not ("Cash" or "PremiumCurrency" or "ConstructionResources"))
            .ToDictionary(field => $"{field.Container.GetType().Name}.{field.Name}", field => field.Text);
    }

    [Fact]
    public void A_number_that_the_console_clamps_or_leaves_unused_is_refused_to_a_remote_caller()
    {
        using var remote = new RemoteGame(SocketPath, Connect);
        var game = remote.Game;
        var idle = game.Resolve<IIdleProgressionPersistence>();
        // Both stored times are kept here for the last check, after negative seconds have been
        // entered at the console.
        var away = (idle.OfflineSeconds, idle.OfflineUncollectedSeconds);

        // The amounts start well above their floor, so that a clamp shows.
        (string Option, string Given, string Console)[] cases =
        [
            ("Cash", "-5", "0"),
            ("PremiumCurrency", "-5", "0"),
            ("ConstructionResources", "-1e300", "0"),
            ("OfflineSecondsToAdd", "-60", "-60"),
            ("NavMeshIterationsPerFrame", "-1", "-1"),
        ];
        // Each number is tried both ways: the remote call must refuse it and leave the field
        // alone, then the console takes the same text and either clamps it to 0 or keeps it.
        Assert.All(cases, test =>
        {
            // Single throws if a name is missing or occurs in two containers, so these cases need
            // names that are unique among the fields.
            var field = DebugConsole.Instance!.Options.OfType<FieldOption>().Single(option => option.Name == test.Option);
            if (field.Container is CurrencyCheatContainer)
            {
                field.Enter("1000");
            }

            // Starting from 1000, a clamp to 0 would show as a fall. The comparison allows a rise
            // because the game earns during the frames of the call.
            var before = double.Parse(field.Text, CultureInfo.InvariantCulture);
            var answer = JObject.Parse(remote.Ask(Line(Set, test.Option, test.Given)));
            Assert.False((bool)answer["ok"]!, test.Option);
            Assert.Contains($"{test.Option} takes 0 to", (string?)answer["error"]);
            Assert.True(double.Parse(field.Text, CultureInfo.InvariantCulture) >= before, test.Option);

            field.Enter(test.Given);
            Assert.Equal(test.Console, field.Text);
        });

        // Seconds kept below 1 add no time away.
        game.Resolve<IdleCashCheatContainer>().AddOfflineSeconds();
        // OfflineSecondsToAdd still holds the -60 entered in the loop, so the cheat ran with a
        // negative number and had to leave both times as they were.
        Assert.Equal(away, (idle.OfflineSeconds, idle.OfflineUncollectedSeconds));
    }

    [Fact]
    public void A_cheat_called_before_the_level_has_loaded_is_answered_in_plain_words_and_works_once_it_has()
    {
        // Declared before the game, so it is disposed after it: using variables are released in
        // reverse order.
        using var socket = new AutomationSocket(SocketPath);
        using var game = new TestGame(new GameOptions
        {
            IsDebugBuild = true,
            EnterLevel = false,
            Prepare = host => host.Services.Add<IAutomationChannel>(() => socket),
        });
        using var client = Connect();
        using var answers = new StreamReader(new NetworkStream(client));
        var giveCash = Line(Call, "GiveCash");

        // The line waits in the socket until a frame of the game serves it, so sending comes
        // before Frames and reading after it.
        client.Send(Encoding.UTF8.GetBytes(giveCash + "\n"));
        game.Frames();
        Assert.False(game.IsInLevel);
        Assert.Equal(
            "KeyNotFoundException: The cheats are not there until the level has loaded (CurrencyCheatContainer comes with the level). " +
            "Call again once it has.",
            (string?)JObject.Parse(answers.ReadLine()!)["error"]);

        game.EnterLevel();
        // Read after the level has loaded, so that the rise below is not due to the loading.
        var cash = game.Cash();
        client.Send(Encoding.UTF8.GetBytes(giveCash + "\n"));
        game.Frames();
        Assert.Equal(Ok, answers.ReadLine());
        Assert.True(game.Cash() > cash);
    }

    [Fact]
    public void The_socket_joins_split_lines_and_drops_a_client_whose_line_never_ends()
    {
        using var socket = new AutomationSocket(SocketPath);
        using var client = Connect();
        using var answers = new StreamReader(new NetworkStream(client));

        // The first piece has no line end and gives no answer yet. The second completes "one" and
        // brings "two" whole. The third fills the limit without a line end, which costs the client
        // its connection.
        foreach (var piece in new[] { "on", "e\ntwo\n", new string('x', AutomationSocket.MaxLineBytes) })
        {
            client.Send(Encoding.UTF8.GetBytes(piece));
            socket.Serve(line => line.ToUpperInvariant());
        }

        // ReadToEnd returns when the other side closes, so reaching this comparison proves the
        // drop. A connection left open would run into the receive timeout.
        Assert.Equal("ONE\nTWO\n", answers.ReadToEnd());
    }

    [Fact]
    public void A_client_beyond_the_bound_waits_unanswered_until_another_leaves()
    {
        using var socket = new AutomationSocket(SocketPath);
        // One client more than the socket serves at a time. The extra one can still connect and
        // send, because the system holds its connection and its bytes until they are taken up.
        var clients = Enumerable.Range(0, AutomationSocket.MaxClients + 1).Select(_ => Connect()).ToList();
        try
        {
            var (first, last) = (clients[0], clients[^1]);
            first.Send("first\n"u8);
            last.Send("last\n"u8);
            socket.Serve(line => line.ToUpperInvariant());
            Assert.Equal("FIRST", new StreamReader(new NetworkStream(first)).ReadLine());
            // A socket polls readable when data has come and also when the other side has closed,
            // so false means the last client was neither answered nor turned away.
            Assert.False(last.Poll(0, SelectMode.SelectRead));

            first.Dispose();
            // Two passes are allowed for the free place to be noticed and for the waiting client
            // to be taken on and answered.
            socket.Serve(line => line.ToUpperInvariant());
            socket.Serve(line => line.ToUpperInvariant());
            Assert.Equal("LAST", new StreamReader(new NetworkStream(last)).ReadLine());
        }
        finally
        {
            // The first client may have been disposed already; disposing a socket twice does no
            // harm.
            clients.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public void The_socket_is_owner_only_and_replaces_an_abandoned_socket_but_no_live_one_and_no_file()
    {
        using var abandoned = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bound but never listening, this leaves a socket file at the path that nobody answers, as
        // a crashed game would.
        abandoned.Bind(new UnixDomainSocketEndPoint(SocketPath));
        using (new AutomationSocket(SocketPath))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, new FileInfo(SocketPath).UnixFileMode);
            Assert.Throws<IOException>(() => new AutomationSocket(SocketPath));
            // The refused second socket must not have harmed the first, which still accepts a
            // connection.
            Connect().Dispose();
        }

        // An ordinary file can be written here because the disposed socket has left the path free.
        // Its text must survive the next attempt to bind.
        File.WriteAllText(SocketPath, "notes");
        Assert.Throws<IOException>(() => new AutomationSocket(SocketPath));
        Assert.Equal("notes", File.ReadAllText(SocketPath));
    }

    /// <summary>
    /// Pieces hold up to 900 characters: 901 become 900 and 1, and an empty message still gives one
    /// empty piece.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(900, new[] { 900 })]
    [InlineData(901, new[] { 900, 1 })]
    public void The_log_sink_cuts_a_message_into_pieces_under_one_tag(int length, int[] lengths)
    {
        var pieces = new List<string[]>();

        // Splitting at '>' parts the tag from the text, which works because the message consists
        // of the letter x alone.
        new TestAutomationLogger(piece => pieces.Add(piece.Split('>'))).Error(new string('x', length), null);

        Assert.Equal(lengths, pieces.Select(piece => piece[1].Length));
        // All pieces must carry the same tag, or a reader of the log could not join them again.
        Assert.Matches("^<TA-ID: [0-9a-f-]{36}$", Assert.Single(pieces.Select(piece => piece[0]).Distinct()));
    }

    /// <summary>
    /// The member names of the anonymous object become the JSON keys. Without further arguments
    /// "parameters" is an empty list, which is a different case from a line that lacks it.
    /// </summary>
    private static string Line(string call, params object[] parameters) => JsonConvert.SerializeObject(new { call, parameters });

    /// <summary>A line whose last parameter is written as it stands, for numbers that JSON writers refuse to write.</summary>
    private static string Raw(string call, params string[] parameters) =>
        $"{{\"call\":\"{call}\",\"parameters\":[{string.Join(",", parameters[..^1].Select(p => $"\"{p}\"").Append(parameters[^1]))}]}}";

    /// <summary>
    /// The timeout of five seconds makes a missing answer fail the test instead of hanging it. The
    /// socket must be bound before this is called.
    /// </summary>
    private Socket Connect()
    {
        var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { ReceiveTimeout = 5000 };
        client.Connect(new UnixDomainSocketEndPoint(SocketPath));
        return client;
    }

    /// <summary>A debug game in its level with a client on its automation socket, which asks one line and reads its answer.</summary>
    private sealed class RemoteGame : IDisposable
    {
        private readonly AutomationSocket _socket;
        private readonly Socket _client;
        private readonly StreamReader _answers;

        /// <summary>
        /// The order matters: the socket has to be bound before the client connects, and it has to
        /// exist before the game asks for its automation channel.
        /// </summary>
        public RemoteGame(string socketPath, Func<Socket> connect)
        {
            _socket = new AutomationSocket(socketPath);
            Game = DebugGame.Start(host => host.Services.Add<IAutomationChannel>(() => _socket));
            _client = connect();
            _answers = new StreamReader(new NetworkStream(_client));
        }

        public TestGame Game { get; }

        /// <summary>
        /// Works on one thread: send, let the game serve the line in its frames, then read. An
        /// empty string still sends a line end and so counts as a line that gets an answer.
        /// </summary>
        public string Ask(string line)
        {
            _client.Send(Encoding.UTF8.GetBytes(line + "\n"));
            Game.Frames();
            return _answers.ReadLine()!;
        }

        /// <summary>
        /// The client leaves first and the socket goes last, so the game does not outlive the
        /// channel it serves.
        /// </summary>
        public void Dispose()
        {
            _answers.Dispose();
            _client.Dispose();
            Game.Dispose();
            _socket.Dispose();
        }
    }
}
