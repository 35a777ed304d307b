using System.Diagnostics;

namespace Velmara.Engine;

/// <summary>Stored numbers and texts by key. Changes reach the disk within a second without being flushed.</summary>
public static class Preferences
{
    // Real time even under a virtual clock: it bounds what a crash can lose and how often the disk is synced.
    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.5);
    static readonly Lock Gate = new();

    static Dictionary<string, object> values = [];
    static PreferencesFile? file;
    static Task<bool> saving = Task.FromResult(true);
    static long revision;
    static long wipeRevision;
    static long offeredRevision;
    static long offeredStamp;

    public static bool Has(string key) => Get(key) != null;

    public static int GetInt(string key, int fallback = 0) =>
        Get(key) is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key))
                revision++;
        }
    }

    /// <summary>Deletes a stored value that makes no sense, says so in the log, and keeps a copy of the file as it was.</summary>
    /// <param name="expectation">What it should have been, such as "a list".</param>
    public static void Reject(string key, string expectation)
    {
        Log.Warning($"\"{key}\" in preferences.json is ignored: it must be {expectation}.");
        file?.KeepCopy($"\"{key}\" is wrong");
        Delete(key);
    }

    /// <summary>The next save drops the backup too.</summary>
    public static void DeleteAll()
    {
        lock (Gate)
        {
            values.Clear();
            wipeRevision = ++revision;
        }
    }

    /// <summary>Returns once the values are on disk. Any thread may call it.</summary>
    public static void Flush() => file?.Write(TakeSnapshot());

    internal static void Open()
    {
        file = new PreferencesFile(Folders.Persistent);
        values = file.Read();
        (revision, wipeRevision, offeredRevision, offeredStamp) = (0, 0, 0, 0);
    }

    /// <summary>Called between frames, so that a save never holds half of what one frame changed.</summary>
    internal static void SaveWhenDue()
    {
        if (file == null || !saving.IsCompleted || Stopwatch.GetElapsedTime(offeredStamp) < SaveInterval)
            return;

        if (revision != offeredRevision || !saving.Result)
            SaveInBackground(file, TakeSnapshot());
    }

    internal static void Close()
    {
        Flush();
        saving.Wait();
        (file, values) = (null, []);
    }

    static void SaveInBackground(PreferencesFile target, PreferencesSnapshot snapshot)
    {
        (offeredRevision, offeredStamp) = (snapshot.Revision, Stopwatch.GetTimestamp());
        saving = Task.Run(() => target.Write(snapshot));
    }

    static PreferencesSnapshot TakeSnapshot()
    {
        lock (Gate)
            return new PreferencesSnapshot(new Dictionary<string, object>(values), revision, wipeRevision);
    }

    static object? Get(string key)
    {
        lock (Gate)
            return values.GetValueOrDefault(key);
    }

    static void Set(string key, object value)
    {
        lock (Gate)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
                return;

            values[key] = value;
            revision++;
        }
    }
}
