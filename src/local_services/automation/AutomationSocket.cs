using System.Net.Sockets;
using System.Text;

namespace Duskwall.LocalServices.Automation;

/// <summary>A local socket that only its owner may use. It is polled, so it needs no thread and never holds up a frame.</summary>
public sealed class AutomationSocket : IAutomationChannel, IDisposable
{
    public const int MaxLineBytes = 64 * 1024;

    public const int MaxClients = 8;

    /// <summary>ENXIO: what opening a socket as a file fails with.</summary>
    private const int NoSuchDevice = 6;

    private readonly Socket listener = NewSocket();
    private readonly List<Client> clients = [];

    /// <exception cref="IOException">The path is taken or cannot hold a socket.</exception>
    public AutomationSocket(string path)
    {
        try
        {
            var address = new UnixDomainSocketEndPoint(path);
            RemoveIfAbandoned(path, address);
            listener.Bind(address);

            // Nobody can connect before Listen, so the socket is never open to others.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            listener.Listen();
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            listener.Dispose();
            throw new IOException($"the automation socket {path} cannot be opened: {exception.Message}", exception);
        }
    }

    public void Serve(Func<string, string> answer)
    {
        while (clients.Count < MaxClients && listener.Poll(0, SelectMode.SelectRead))
        {
            clients.Add(new Client(listener.Accept()));
        }

        for (var i = clients.Count - 1; i >= 0; i--)
        {
            if (!clients[i].TryServe(answer))
            {
                clients[i].Dispose();
                clients.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        listener.Dispose();
    }

    private static Socket NewSocket() => new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    /// <summary>Clears away the socket of a game that crashed, but neither a live one nor a file.</summary>
    private static void RemoveIfAbandoned(string path, UnixDomainSocketEndPoint address)
    {
        if (!IsSocket(path))
        {
            return;
        }

        try
        {
            using var probe = NewSocket();
            probe.Connect(address);
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionRefused)
        {
            File.Delete(path);
        }
    }

    private static bool IsSocket(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            return false;
        }
        catch (IOException exception)
        {
            return exception.HResult == NoSuchDevice;
        }
    }

    private sealed class Client(Socket socket) : IDisposable
    {
        private readonly byte[] buffer = new byte[MaxLineBytes];
        private int filled;

        /// <summary>False once the client has left, has sent an overlong line or has stopped reading its answers.</summary>
        public bool TryServe(Func<string, string> answer)
        {
            try
            {
                if (!socket.Poll(0, SelectMode.SelectRead))
                {
                    return true;
                }

                socket.Blocking = false;
                var received = socket.Receive(buffer.AsSpan(filled));
                var pending = buffer.AsSpan(0, filled + received);
                while (pending.IndexOf((byte)'\n') is >= 0 and var end)
                {
                    var reply = Encoding.UTF8.GetBytes(answer(Encoding.UTF8.GetString(pending[..end])) + "\n");
                    if (socket.Send(reply) < reply.Length)
                    {
                        return false;
                    }

                    pending = pending[(end + 1)..];
                }

                pending.CopyTo(buffer);
                filled = pending.Length;
                return received > 0 && filled < MaxLineBytes;
            }
            catch (SocketException)
            {
                return false;
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
