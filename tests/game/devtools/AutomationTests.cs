using System.Net.Sockets;
using System.Text;
using Duskwall.LocalServices.Automation;
using Game.DevTools;
using Game.Features.Facilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests.DevTools;

public sealed class AutomationTests : IDisposable
{
    private const string Ok = """{"ok":true}""";
    private const string Call = "ActivateCallDebugConsoleCheatByName";
    private const string CallOf = "ActivateCallDebugConsoleCheatOfContainerByName";
    private const string Set = "ActivateSetDebugConsolePropertyByName";
    private const string SetOf = "ActivateSetDebugConsolePropertyOfContainerByName";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("duskwall-");

    private string SocketPath => Path.Combine(directory.FullName, "agent.sock");

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void Cheats_are_worked_by_name_and_a_bad_call_leaves_the_next_one_working()
    {
        using var socket = new AutomationSocket(SocketPath);
        using var game = DebugGame.Start(host => host.Services.Add<IAutomationChannel>(() => socket));
        using var client = Connect();
        using var answers = new StreamReader(new NetworkStream(client));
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
            (Line(Set, "AdLocation", 99), "99 not found"),
            (Line(Set, "PremiumCurrency", "NaN"), "not a finite number"),
            (Line(Set, "QuickSaveSlot", "three"), "FormatException"),
        ];
        Assert.All(badCalls, bad => Assert.Contains(bad.Error, (string?)JObject.Parse(Ask(bad.Line))["error"]));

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
        Assert.All(goodCalls, line => Assert.Equal(Ok, Ask(line)));
        Assert.Equal((level + 1, 3, 3.5), (factory.Level.Value, game.Resolve<QuickSaveCheatContainer>().QuickSaveSlot, game.Cash()));
        Assert.True(game.Resolve<RewardedVideoCheatContainer>().SkipAds);

        string Ask(string line)
        {
            client.Send(Encoding.UTF8.GetBytes(line + "\n"));
            game.Frames();
            return answers.ReadLine()!;
        }
    }

    [Fact]
    public void A_cheat_called_before_the_level_has_loaded_is_answered_in_plain_words_and_works_once_it_has()
    {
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

        client.Send(Encoding.UTF8.GetBytes(giveCash + "\n"));
        game.Frames();
        Assert.False(game.IsInLevel);
        Assert.Equal(
            "KeyNotFoundException: The cheats are not there until the level has loaded (CurrencyCheatContainer comes with the level). " +
            "Call again once it has.",
            (string?)JObject.Parse(answers.ReadLine()!)["error"]);

        game.EnterLevel();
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

        foreach (var piece in new[] { "on", "e\ntwo\n", new string('x', AutomationSocket.MaxLineBytes) })
        {
            client.Send(Encoding.UTF8.GetBytes(piece));
            socket.Serve(line => line.ToUpperInvariant());
        }

        Assert.Equal("ONE\nTWO\n", answers.ReadToEnd());
    }

    [Fact]
    public void A_client_beyond_the_bound_waits_unanswered_until_another_leaves()
    {
        using var socket = new AutomationSocket(SocketPath);
        var clients = Enumerable.Range(0, AutomationSocket.MaxClients + 1).Select(_ => Connect()).ToList();
        try
        {
            var (first, last) = (clients[0], clients[^1]);
            first.Send("first\n"u8);
            last.Send("last\n"u8);
            socket.Serve(line => line.ToUpperInvariant());
            Assert.Equal("FIRST", new StreamReader(new NetworkStream(first)).ReadLine());
            Assert.False(last.Poll(0, SelectMode.SelectRead));

            first.Dispose();
            socket.Serve(line => line.ToUpperInvariant());
            socket.Serve(line => line.ToUpperInvariant());
            Assert.Equal("LAST", new StreamReader(new NetworkStream(last)).ReadLine());
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public void The_socket_is_owner_only_and_replaces_an_abandoned_socket_but_no_live_one_and_no_file()
    {
        using var abandoned = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        abandoned.Bind(new UnixDomainSocketEndPoint(SocketPath));
        using (new AutomationSocket(SocketPath))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, new FileInfo(SocketPath).UnixFileMode);
            Assert.Throws<IOException>(() => new AutomationSocket(SocketPath));
            Connect().Dispose();
        }

        File.WriteAllText(SocketPath, "notes");
        Assert.Throws<IOException>(() => new AutomationSocket(SocketPath));
        Assert.Equal("notes", File.ReadAllText(SocketPath));
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(900, new[] { 900 })]
    [InlineData(901, new[] { 900, 1 })]
    public void The_log_sink_cuts_a_message_into_pieces_under_one_tag(int length, int[] lengths)
    {
        var pieces = new List<string[]>();

        new TestAutomationLogger(piece => pieces.Add(piece.Split('>'))).Error(new string('x', length), null);

        Assert.Equal(lengths, pieces.Select(piece => piece[1].Length));
        Assert.Matches("^<TA-ID: [0-9a-f-]{36}$", Assert.Single(pieces.Select(piece => piece[0]).Distinct()));
    }

    private static string Line(string call, params object[] parameters) => JsonConvert.SerializeObject(new { call, parameters });

    private Socket Connect()
    {
        var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { ReceiveTimeout = 5000 };
        client.Connect(new UnixDomainSocketEndPoint(SocketPath));
        return client;
    }
}
