namespace Velmara.Engine;

/// <summary>
/// Keeps a second copy of the game out of the data folder, and has that copy ask the running one to come forward. The
/// system lets go of it when the process dies.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? file;

    /// <exception cref="DataFolderException">The data folder is in use or cannot be made.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be made: {error.Message}");
        }

        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            ForwardSocket.Ask(folder);
            throw new DataFolderException($"The game is already running with the data folder \"{folder}\".");
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Nothing can be written here, so there is nothing to guard; the first save will say so.
        }
    }

    public void Dispose() => file?.Dispose();
}

/// <summary>Its message is meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
