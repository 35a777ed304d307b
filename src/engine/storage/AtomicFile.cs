using System.Text;

namespace Velmara.Engine;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, string? backupPath = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backupPath);

    /// <param name="backupPath">Where the file that is replaced is kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A link in the temporary's place would have the write land wherever it leads: the link goes, and the file
        // is made anew, which refuses to follow one planted in between.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath != null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file so that no later write replaces it, and says so in the log.</summary>
    /// <param name="isStillNeeded">Part of it is sound, so it is copied instead.</param>
    public static void SetAside(string path, string reason, bool isStillNeeded = false)
    {
        // Parsers explain themselves over several lines; the first says what is wrong.
        reason = reason.Split('\n', 2)[0].TrimEnd();
        var kept = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        try
        {
            if (isStillNeeded)
                File.Copy(path, kept);
            else
                File.Move(path, kept);
            Log.Warning($"{Path.GetFileName(path)} is damaged ({reason}); it is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Error($"{Path.GetFileName(path)} is damaged ({reason}) and cannot be set aside: {error.Message}");
        }
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
