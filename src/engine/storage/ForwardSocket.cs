using System.Net.Sockets;
using System.Text;

namespace Velmara.Engine;

/// <summary>
/// The socket in the data folder by which a second start asks the running game to come forward. It takes one fixed
/// word and nothing else: whatever else arrives is dropped unread past that word's length.
/// </summary>
sealed class ForwardSocket : IDisposable
{
    const string FileName = "forward.sock";

    /// <summary>How long a caller has to say its word and hang up, and a second start to reach the game.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    static readonly byte[] Request = Encoding.ASCII.GetBytes("forward");

    readonly string path;
    readonly CancellationTokenSource closing = new();
    readonly Task<Socket?> listening;
    int requests;

    ForwardSocket(string folder)
    {
        path = Path.Combine(folder, FileName);
        // On a worker: the first socket of a process takes about as long as a frame to make, and the first frame
        // must not wait for it.
        listening = Task.Run(Listen);
    }

    /// <summary>
    /// Listens in a folder that this process holds the lock of, so whatever is at the socket's path was left by a game
    /// that has gone. Until it listens, and where no socket can be made there (as where the folder's path is too long
    /// for one), a second start finds nobody to ask.
    /// </summary>
    public static ForwardSocket Open(string folder) => new(folder);

    /// <summary>Asks the game that holds the folder to come forward, once; says nothing if no game there answers.</summary>
    public static void Ask(string folder)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            using var patience = new CancellationTokenSource(Patience);
            socket
                .ConnectAsync(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)), patience.Token)
                .AsTask()
                .GetAwaiter()
                .GetResult();
            socket.SendTimeout = (int)Patience.TotalMilliseconds;
            socket.Send(Request);
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // A socket left by a killed game, or a game that does not answer within its time: the second start ends
            // with its line all the same.
        }
    }

    /// <summary>Whether a request came since the last call. Any number of them in between count as one.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref requests, 0) > 0;

    /// <summary>Closes the socket and removes it: once this returns, nothing of it is left to remove a later run's.</summary>
    public void Dispose()
    {
        closing.Cancel();
        var listener = listening.GetAwaiter().GetResult();
        if (listener == null)
            return;

        listener.Dispose();
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The next start removes it.
        }
    }

    Socket? Listen()
    {
        Socket? listener = null;
        try
        {
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            // Only the player's own processes may ask.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
            _ = AnswerAsync(listener);
            return listener;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            listener?.Dispose();
            Log.Info($"A second start cannot ask this one to come forward: {error.Message}");
            return null;
        }
    }

    async Task AnswerAsync(Socket listener)
    {
        try
        {
            while (true)
                _ = HearAsync(await listener.AcceptAsync(closing.Token).ConfigureAwait(false));
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // Closed.
        }
    }

    async Task HearAsync(Socket caller)
    {
        using (caller)
        {
            if (await HeardAsync(caller).ConfigureAwait(false))
                Interlocked.Increment(ref requests);
        }
    }

    /// <summary>Whether the caller said the word and hung up in time.</summary>
    async Task<bool> HeardAsync(Socket caller)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(Patience);
        // One byte more than the word, so that a longer text is told from it.
        var heard = new byte[Request.Length + 1];
        var length = 0;
        try
        {
            int read;
            do
            {
                read = await caller.ReceiveAsync(heard.AsMemory(length), patience.Token).ConfigureAwait(false);
                length += read;
            } while (read > 0 && length < heard.Length);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return false;
        }
        return heard.AsSpan(0, length).SequenceEqual(Request);
    }

    static bool IsRefusal(Exception error) =>
        error
            is SocketException
                or IOException
                or UnauthorizedAccessException
                or ObjectDisposedException
                or OperationCanceledException
                or ArgumentException
                or PlatformNotSupportedException;
}
