namespace Modules.Dravo.Storage;

public interface IFileSystemStorage
{
    string GetRootPath(StorageScope scope);

    bool FileExists(string path);

    /// <summary>Creates or empties the file, and opens it for writing.</summary>
    Stream CreateFile(string path);

    /// <summary>Opens for reading.</summary>
    Stream OpenFile(string path);

    /// <summary>A missing file is no error.</summary>
    void DeleteFile(string path);

    /// <summary>Fails when the destination exists, as does <see cref="MoveFile"/>.</summary>
    void CopyFile(string source, string destination);

    void MoveFile(string source, string destination);
}
