using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Velmara.Engine.Tests;

public sealed class SecondStartTests : IDisposable
{
    /// <summary>Real time for the request to cross the socket; far more than it takes.</summary>
    static readonly TimeSpan Delivery = TimeSpan.FromSeconds(10);

    /// <summary>Real time in which a request that was not meant to count would have counted.</summary>
    static readonly TimeSpan Afterwards = TimeSpan.FromMilliseconds(300);

    readonly TestEngine engine = new();
    int forwardRequests;

    public SecondStartTests()
    {
        Listen();
        WaitUntilAnswered();
    }

    string SocketPath => Path.Combine(engine.Folder, "forward.sock");

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_start_is_refused_and_asks_the_running_game_once_to_come_forward(bool isMinimised)
    {
        App.SetPaused(isMinimised);

        StartSecond();

        StepUntil(() => forwardRequests > 0);
        StepFor(Afterwards);
        Assert.Equal(1, forwardRequests);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SocketPath));
    }

    public static TheoryData<string, byte[], bool> Garbage =>
        new()
        {
            { "nothing", [], false },
            { "part of the word", "forwar"u8.ToArray(), false },
            { "the word and more", "forwardx"u8.ToArray(), false },
            { "the word and a line break", "forward\n"u8.ToArray(), false },
            { "the word twice", "forwardforward"u8.ToArray(), false },
            { "another case", "FORWARD"u8.ToArray(), false },
            { "a command", "rm -rf /"u8.ToArray(), false },
            { "a flood", Encoding.ASCII.GetBytes(new string('a', 1 << 20)), false },
            { "the word, never ended", "forward"u8.ToArray(), true },
        };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Anything_but_the_one_word_is_ignored_and_the_socket_answers_after_it(
        string what,
        byte[] sent,
        bool isHeldOpen
    )
    {
        using var caller = Connect();
        Send(caller, sent);
        if (!isHeldOpen)
            caller.Shutdown(SocketShutdown.Send);

        // Past the time the game gives a caller to hang up.
        StepFor(isHeldOpen ? TimeSpan.FromSeconds(1.5) : Afterwards);
        Assert.True(forwardRequests == 0, what);

        StartSecond();
        StepUntil(() => forwardRequests > 0);
        StepFor(Afterwards);
        Assert.Equal(1, forwardRequests);
    }

    [Theory]
    [InlineData("a socket")]
    [InlineData("a file")]
    public void What_a_killed_game_left_at_the_socket_blocks_neither_a_start_nor_a_second_start(string leftover)
    {
        engine.Restart(whileClosed: () =>
        {
            if (leftover == "a socket")
                LeaveSocket();
            else
                File.WriteAllText(SocketPath, "");
            Assert.True(File.Exists(SocketPath));
        });
        Listen();
        WaitUntilAnswered();

        StartSecond();

        StepUntil(() => forwardRequests > 0);
        Assert.Equal(1, forwardRequests);
    }

    [Fact]
    public void A_second_start_beside_a_game_that_does_not_answer_is_refused_all_the_same()
    {
        // As a game that went before it could listen, or whose folder's path is too long for a socket.
        File.Delete(SocketPath);
        LeaveSocket();

        var watch = Stopwatch.StartNew();
        StartSecond();

        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        StepFor(Afterwards);
        Assert.Equal(0, forwardRequests);
    }

    void Listen() => App.ForwardRequested += () => forwardRequests++;

    /// <summary>
    /// The game makes its socket on a worker, after its start has returned. A caller who says nothing is not heard.
    /// </summary>
    void WaitUntilAnswered()
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Connect().Dispose();
                return;
            }
            catch (SocketException) when (watch.Elapsed < Delivery)
            {
                Thread.Sleep(1);
            }
        }
    }

    void StartSecond() =>
        Assert.Contains(
            "already running",
            Assert.Throws<DataFolderException>(() => new DataFolderLock(engine.Folder)).Message
        );

    /// <summary>Leaves the file of a socket that nothing listens on, as a kill does.</summary>
    void LeaveSocket()
    {
        // A socket closed in an orderly way takes its file with it, so the file is moved out of its way first.
        var bound = Path.Combine(engine.Folder, "bound.sock");
        using var left = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        left.Bind(new UnixDomainSocketEndPoint(bound));
        File.Move(bound, SocketPath);
    }

    Socket Connect()
    {
        var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            caller.Connect(new UnixDomainSocketEndPoint(SocketPath));
            return caller;
        }
        catch
        {
            caller.Dispose();
            throw;
        }
    }

    static void Send(Socket caller, byte[] sent)
    {
        try
        {
            caller.Send(sent);
        }
        catch (SocketException)
        {
            // The game hung up after reading what it takes.
        }
    }

    void StepUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Delivery, "The running game heard nothing.");
            engine.Step();
            Thread.Sleep(1);
        }
    }

    void StepFor(TimeSpan time)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < time)
        {
            engine.Step();
            Thread.Sleep(1);
        }
    }
}
