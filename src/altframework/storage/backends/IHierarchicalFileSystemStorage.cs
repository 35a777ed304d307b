namespace Modules.Dravo.Storage;

public interface IHierarchicalFileSystemStorage : IFileSystemStorage
{
    bool DirectoryExists(string path);

    /// <summary>With all missing parents.</summary>
    void CreateDirectory(string path);

    /// <summary>With everything in it.</summary>
    void DeleteDirectory(string path);
}
