using Modules.Dravo.Serialization;
using Paths = System.IO.Path;

namespace Modules.Dravo.Storage;

public enum DataSourceBackupMode
{
    Disabled = 0,

    /// <summary>A save goes through a temporary file, and the file it replaces becomes the backup.</summary>
    KeepPreviousCopy = 1,
}

public enum DataSourceFileKind
{
    Actual = 0,
    Backup = 1,
    Temp = 2,
}

/// <summary>Keeps a model in a file. With a backup, a save that is cut short at any step leaves a file that loads.</summary>
public class FileSystemDataSource<T> : DataSource<T>
    where T : DataModel, new()
{
    string? absolutePath;
    bool wasLoadedFromBackup;

    public FileSystemDataSource(
        string path,
        IFileSystemStorage storage,
        ISerializer serializer,
        StorageScope scope = StorageScope.Roaming,
        DataSourceBackupMode backupMode = DataSourceBackupMode.KeepPreviousCopy
    )
        : this(null, path, storage, serializer, scope, backupMode) { }

    public FileSystemDataSource(
        string? identifier,
        string path,
        IFileSystemStorage storage,
        ISerializer serializer,
        StorageScope scope = StorageScope.Roaming,
        DataSourceBackupMode backupMode = DataSourceBackupMode.KeepPreviousCopy
    )
        : base(identifier)
    {
        Path = string.IsNullOrWhiteSpace(path) ? throw new ArgumentNullException(nameof(path)) : path;
        Storage = storage ?? throw new ArgumentNullException(nameof(storage));
        Serializer = serializer ?? throw new ArgumentNullException(nameof(serializer));
        Scope = Paths.IsPathRooted(path) ? StorageScope.Undefined : scope;
        BackupMode = backupMode;
    }

    public string Path { get; }

    public StorageScope Scope { get; }

    public DataSourceBackupMode BackupMode { get; }

    public ISerializer Serializer { get; }

    public IFileSystemStorage Storage { get; }

    public override bool IsExists => Storage.FileExists(AbsolutePath) || Storage.FileExists(FallbackPath);

    bool KeepsBackup =>
        Enum.IsDefined(BackupMode)
            ? BackupMode == DataSourceBackupMode.KeepPreviousCopy
            : throw new NotSupportedException($"Backup mode '{BackupMode}' is not supported.");

    string AbsolutePath =>
        absolutePath ??= Scope == StorageScope.Undefined ? Path : Paths.Combine(Storage.GetRootPath(Scope), Path);

    string TemporaryPath => PathWithSuffix("tmp");

    /// <summary>Where the model is while a save has the actual file out of the way.</summary>
    string FallbackPath => KeepsBackup ? PathOf(DataSourceFileKind.Backup) : TemporaryPath;

    public bool Exists(DataSourceFileKind kind) => Storage.FileExists(PathOf(kind));

    /// <summary>Reads one of the files into a model of its own, which this source does not hold.</summary>
    public T? Peek(DataSourceFileKind kind) => Detached(Read(PathOf(kind)));

    public void Delete(DataSourceFileKind kind)
    {
        // The storage refuses to delete from a folder that no save has made yet.
        if (Exists(kind))
            Storage.DeleteFile(PathOf(kind));
    }

    public override void Delete()
    {
        foreach (var file in new[] { TemporaryPath, AbsolutePath, FallbackPath }.Where(Storage.FileExists))
            Storage.DeleteFile(file);
    }

    protected override object? LoadDataModel()
    {
        var data = Read(AbsolutePath);
        var backup = data == null ? Read(FallbackPath) : null;
        wasLoadedFromBackup = backup != null;
        return data ?? backup;
    }

    // Even without a backup, the only copy is never written in place: a save that is cut short would destroy it.
    protected override bool SaveDataModel(T dataModel)
    {
        if (!KeepsBackup && !Storage.FileExists(AbsolutePath) && Storage.FileExists(TemporaryPath))
            Storage.MoveFile(TemporaryPath, AbsolutePath);
        if (!Write(TemporaryPath, dataModel))
            return false;

        RetireActualFile();
        Storage.MoveFile(TemporaryPath, AbsolutePath);
        wasLoadedFromBackup = false;
        return true;
    }

    void RetireActualFile()
    {
        // A file that could not be read must not take the place of the only one that can.
        if (wasLoadedFromBackup || !KeepsBackup)
            Delete(DataSourceFileKind.Actual);
        else if (Exists(DataSourceFileKind.Actual))
        {
            Delete(DataSourceFileKind.Backup);
            Storage.MoveFile(AbsolutePath, PathOf(DataSourceFileKind.Backup));
        }
    }

    string PathOf(DataSourceFileKind kind)
    {
        if (BackupMode == DataSourceBackupMode.Disabled)
            return AbsolutePath;

        return kind switch
        {
            DataSourceFileKind.Actual => AbsolutePath,
            DataSourceFileKind.Backup => PathWithSuffix("bak"),
            DataSourceFileKind.Temp => TemporaryPath,
            _ => throw new NotSupportedException($"File kind '{kind}' is not supported."),
        };
    }

    string PathWithSuffix(string suffix) =>
        $"{Paths.ChangeExtension(AbsolutePath, null)}_{suffix}{Paths.GetExtension(AbsolutePath)}";

    object? Read(string path)
    {
        if (!Storage.FileExists(path))
            return null;

        try
        {
            using var file = Storage.OpenFile(path);
            if (
                TryDeserializeFromStreamAsStream(Serializer, file, out var data)
                || TryDeserializeFromStreamAsString(Serializer, file, out data)
            )
                return data;

            LogUnsupported(Serializer);
        }
        catch (Exception error)
        {
            var deed = AtomicFile.IsDiskError(error) ? "load" : "deserialize object from";
            LogFailure($"Failed to {deed} file '{path}'. See below for details.", error);
        }

        return null;
    }

    // Into memory first, so that a model which cannot be serialised leaves no file behind.
    bool Write(string path, T model)
    {
        try
        {
            using var content = new MemoryStream();
            if (
                TrySerializeToStreamAsStream(Serializer, content, model)
                || TrySerializeToStreamAsString(Serializer, content, model)
            )
            {
                WriteBytes(path, content.ToArray());
                return true;
            }

            LogUnsupported(Serializer);
        }
        catch (Exception error)
        {
            var deed = AtomicFile.IsDiskError(error) ? "save" : "serialize object to";
            LogFailure($"Failed to {deed} file '{path}'. See below for details.", error);
        }

        return false;
    }

    void WriteBytes(string path, byte[] bytes)
    {
        if (
            Storage is IHierarchicalFileSystemStorage tree
            && Paths.GetDirectoryName(path) is { Length: > 0 } folder
            && !tree.DirectoryExists(folder)
        )
            tree.CreateDirectory(folder);

        using var file = Storage.CreateFile(path);
        file.Write(bytes);

        // Otherwise the rename that follows could reach the disk before the content does.
        (file as FileStream)?.Flush(flushToDisk: true);
    }
}
