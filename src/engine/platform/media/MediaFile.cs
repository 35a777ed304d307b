namespace Velmara.Engine;

/// <summary>What the desktop's players look at in a file before they take it.</summary>
static class MediaFile
{
    /// <summary>
    /// Fills as much of the span as the file has, from its start; 0 for a file that cannot be opened, such as one that
    /// went, or a name that leads nowhere.
    /// </summary>
    public static int ReadHead(string path, Span<byte> head)
    {
        try
        {
            using var file = File.OpenRead(path);
            return file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }
}
