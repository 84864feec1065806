/*
 * Drives a running loopback server through plain TCP sockets, so that a request can carry a
 * foreign host or a header that an HTTP client might refuse to send. Each test case gets its own
 * Loopback, started in InitializeAsync and ended with its state folder in DisposeAsync. Connect
 * opens a socket to the port the server was given; one Exchange overload reads until the server
 * closes, the other takes a single piece and leaves the connection open.
 */
using System.Net.Sockets;
using System.Text;
using Duskwall.ServiceHost;

namespace Duskwall.Tests.Backend;

/// <summary>The web services on loopback, spoken to in raw HTTP as any program on the machine could.</summary>
public sealed class LoopbackServerTests : IAsyncLifetime
{
    private const string Savegame = "/cloud-save/v1/games/g/players/p1/savegame";
    private const string Key = "Authorization: local-cloud-save-key\r\n";

    private Loopback _services = null!;

    public async Task InitializeAsync() => _services = await Loopback.StartAsync();

    public Task DisposeAsync() => _services.DisposeAsync().AsTask();

    /// <summary>
    /// The fourth row puts é into a header, which goes out as two bytes beyond ASCII and must be
    /// refused with 400. The fifth is the same request with plain metadata and must be stored.
    /// </summary>
    [Theory]
    [InlineData("GET /analytics/endpoint HTTP/1.0\r\n\r\n", "200", "\"Url\":\"http://127.0.0.1:")]
    [InlineData("GET /analytics/endpoint HTTP/1.1\r\nHost: elsewhere.example:1\r\nConnection: close\r\n\r\n", "200", "\"Url\":\"http://127.0.0.1:")]
    [InlineData("GET http://elsewhere.example/analytics/endpoint HTTP/1.1\r\nHost: elsewhere.example\r\nConnection: close\r\n\r\n", "200", "127.0.0.1")]
    [InlineData($"PUT {Savegame} HTTP/1.0\r\n{Key}X-Savegame-Metadata: {{\"Id\":\"\u00e9\"}}\r\nContent-Length: 1\r\n\r\nx", "400", "")]
    [InlineData($"PUT {Savegame} HTTP/1.0\r\n{Key}X-Savegame-Metadata: {{}}\r\nContent-Length: 1\r\n\r\nx", "201", "")]
    public void Answers_name_the_server_itself_and_keep_to_what_a_header_can_carry(string request, string status, string body)
    {
        var answer = Exchange(request);

        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        Assert.Contains(body, answer);
        Assert.DoesNotContain("elsewhere", answer);
        // Shows whether the PUT left anything behind: a savegame is found only after the 201 row,
        // so the refused PUT must have stored nothing.
        Assert.StartsWith(
            status == "201" ? "HTTP/1.1 200 " : "HTTP/1.1 204 ",
            Exchange($"HEAD {Savegame} HTTP/1.0\r\n{Key}\r\n"));
    }

    [Fact]
    public void Connections_beyond_the_bound_are_closed_unanswered_until_one_leaves()
    {
        var held = Enumerable.Range(0, LoopbackServer.MaxConnections).Select(_ => Connect()).ToList();
        try
        {
            foreach (var connection in held)
            {
                // An answer proves that the server has taken this connection in. HTTP/1.1 without
                // "Connection: close" then keeps it open, so it goes on filling its place.
                Assert.StartsWith("HTTP/1.1 200 ", Exchange(connection, "GET /analytics/endpoint HTTP/1.1\r\nHost: x\r\n\r\n"));
            }

            Assert.Equal("", Exchange("GET /analytics/endpoint HTTP/1.0\r\n\r\n"));

            held[0].Dispose();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            // The server notices the closed socket in its own time, so the request is repeated for
            // up to ten seconds. This is real time, as the sockets are real.
            while (Exchange("GET /analytics/endpoint HTTP/1.0\r\n\r\n") == "" && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }

            Assert.StartsWith("HTTP/1.1 200 ", Exchange("GET /analytics/endpoint HTTP/1.0\r\n\r\n"));
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }
    }

    private Socket Connect()
    {
        // A server that stays silent makes Receive throw after five seconds. Exchange lets that
        // timeout through, so the test fails instead of hanging.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 5000 };
        socket.Connect("127.0.0.1", new Uri(_services.Address).Port);
        return socket;
    }

    /// <summary>Sends one request on a connection of its own, and reads until the server closes it.</summary>
    private string Exchange(string request)
    {
        using var socket = Connect();
        socket.Send(Encoding.UTF8.GetBytes(request));
        var answer = new MemoryStream();
        // A connection turned away may end in a reset instead of an orderly close. Both count as
        // the end of the answer, and with nothing read both give "".
        try
        {
            var buffer = new byte[4096];
            for (int read; (read = socket.Receive(buffer)) > 0;)
            {
                answer.Write(buffer, 0, read);
            }
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionReset)
        {
        }

        return Encoding.UTF8.GetString(answer.ToArray());
    }

    /// <summary>Sends one request on a connection that stays open, and reads the first piece of the answer.</summary>
    private static string Exchange(Socket socket, string request)
    {
        socket.Send(Encoding.UTF8.GetBytes(request));
        var buffer = new byte[4096];
        return Encoding.UTF8.GetString(buffer, 0, socket.Receive(buffer));
    }
}
