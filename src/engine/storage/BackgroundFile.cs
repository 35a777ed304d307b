using System.Collections.Concurrent;

namespace Velmara.Engine;

/// <summary>
/// A file that is written on a worker, whole (see <see cref="AtomicFile"/>), one version at a time and in the order
/// they were given: a version that a newer one overtakes before its turn is skipped, and none is written after a newer
/// one. The run waits for the last version when it stops. Any thread may call it.
/// </summary>
public sealed class BackgroundFile
{
    // One for each file, so that two writers of one file cannot pass each other's versions.
    static readonly ConcurrentDictionary<string, BackgroundFile> Files = new();

    readonly Lock gate = new();
    Func<string>? next;
    Task writing = Task.CompletedTask;
    bool isWriting;
    bool hasFailed;

    BackgroundFile(string path) => Path = path;

    static BackgroundFile() => Runtime.Stopped += FinishAll;

    public string Path { get; }

    public static BackgroundFile Of(string path) =>
        Files.GetOrAdd(System.IO.Path.GetFullPath(path), full => new BackgroundFile(full));

    /// <param name="encode">
    /// Runs on the worker, so it must read only what no other thread changes, such as a copy taken for it.
    /// </param>
    public void Write(Func<string> encode)
    {
        lock (gate)
        {
            next = encode;
            if (isWriting)
                return;

            isWriting = true;
            writing = Task.Run(WriteAll);
        }
    }

    /// <summary>Returns once every version given so far is on disk, or has failed and said so in the log.</summary>
    public void Flush()
    {
        Task pending;
        lock (gate)
            pending = writing;
        pending.Wait();
    }

    static void FinishAll()
    {
        foreach (var file in Files.Values)
            file.Flush();
        Files.Clear();
    }

    void WriteAll()
    {
        while (true)
        {
            Func<string> encode;
            lock (gate)
            {
                if (next == null)
                {
                    isWriting = false;
                    return;
                }
                (encode, next) = (next, null);
            }
            WriteOne(encode);
        }
    }

    void WriteOne(Func<string> encode)
    {
        try
        {
            AtomicFile.Write(Path, encode());
            hasFailed = false;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A full or failing disk fails every write: once is enough to say so.
            if (!hasFailed)
                Log.Warning(
                    $"{System.IO.Path.GetFileName(Path)} cannot be written, so it stays as it was: {error.Message}"
                );
            hasFailed = true;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{System.IO.Path.GetFileName(Path)} cannot be written");
        }
    }
}
