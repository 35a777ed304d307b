namespace CrossPromo;

/// <summary>A cached file, which is deleted when its last holder lets go.</summary>
public interface IContentFileDescriptor
{
    /// <summary>Null once the file is deleted.</summary>
    string? Path { get; }
    string? ETag { get; }
    int ReferenceCount { get; }

    void RetainReference();

    void ReleaseReference();
}
