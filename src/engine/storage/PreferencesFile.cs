/*
 * Loads the preferences as one dictionary and saves each later state of it as a whole file. Read
 * runs first and falls back to the backup when the main file cannot be parsed. After that, Write
 * takes snapshots from any thread and, under one lock, compares their revisions with the last ones
 * saved, so an older state never replaces a newer one. Both paths end in Save, which turns disk
 * errors into a false result instead of an exception.
 */
using System.Text.Json;

namespace Velmara.Engine;

/// <summary>"preferences.json" and its backup: one flat object of numbers (held as doubles) and texts.</summary>
sealed class PreferencesFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string backupPath = Path.Combine(folder, "preferences.json.bak");
    readonly Lock gate = new();
    long writtenRevision;
    long wipedRevision;
    bool hasFailed;
    bool isCopyKept;

    public Dictionary<string, object> Read()
    {
        // Without a main file the result is empty even if a backup exists; the backup only stands
        // in for a file that failed to parse.
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;
        if (!File.Exists(backupPath) || TryRead(backupPath) is not { } backup)
            return [];

        Log.Warning("Progress was restored from the backup of preferences.json.");
        // Passes no backup path, because the backup is the only readable copy at this point.
        Save(backup, keepsBackup: false);
        return backup;
    }

    /// <summary>Any thread may call it; a snapshot that was overtaken by a newer one is dropped.</summary>
    public bool Write(PreferencesSnapshot snapshot)
    {
        lock (gate)
        {
            // If revision 7 was flushed while a background save of 5 waited for the lock, 5 is
            // dropped and counts as saved.
            if (snapshot.Revision <= writtenRevision)
                return true;
            // With a wipe at revision 4, the save of 6 drops the backup (4 > 0) and the save of 9
            // keeps one (4 > 4 is false). A failed save advances neither number, so the wipe stays
            // due.
            if (!Save(snapshot.Values, keepsBackup: true, dropsBackup: snapshot.WipeRevision > wipedRevision))
                return false;

            (writtenRevision, wipedRevision) = (snapshot.Revision, snapshot.WipeRevision);
            return true;
        }
    }

    /// <summary>One copy a run, however many of its values turn out to be damaged.</summary>
    public void KeepCopy(string reason)
    {
        lock (gate)
        {
            if (!isCopyKept && File.Exists(path))
                AtomicFile.SetAside(path, reason, isStillNeeded: true);
            isCopyKept = true;
        }
    }

    static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            // One member that is neither text nor number throws here and rejects the whole file.
            // Of duplicate names the last wins.
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetDouble();
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException
                || AtomicFile.IsDiskError(error)
            )
        {
            AtomicFile.SetAside(file, error.Message);
            return null;
        }
    }

    static byte[] Encode(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // Disposed before the buffer is read, since that flushes the writer.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                // JSON has no NaN or infinity, so these are stored as text.
                if (value is double number && double.IsFinite(number))
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, value.ToString());
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    bool Save(Dictionary<string, object> values, bool keepsBackup, bool dropsBackup = false)
    {
        try
        {
            AtomicFile.Write(path, Encode(values), keepsBackup && !dropsBackup ? backupPath : null);
            if (dropsBackup)
                File.Delete(backupPath);
            hasFailed = false;
        }
        // The writer refuses a text beyond its limit of some 166 million characters before the file is touched.
        catch (Exception error) when (error is ArgumentException || AtomicFile.IsDiskError(error))
        {
            // Logs only the first of a row of failures; a success rearms it.
            if (!hasFailed)
                Log.Error($"Progress cannot be saved, so the last saved file stays as it is: {error.Message}");
            hasFailed = true;
        }
        return !hasFailed;
    }
}

/// <param name="WipeRevision">The revision at which everything was last deleted.</param>
sealed record PreferencesSnapshot(Dictionary<string, object> Values, long Revision, long WipeRevision);
