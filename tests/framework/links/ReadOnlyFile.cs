namespace Velmara.Framework.Tests;

/// <summary>A file among the application's read-only ones, for the length of a test.</summary>
sealed class ReadOnlyFile : IDisposable
{
    public ReadOnlyFile(string name, string text)
    {
        FullPath = Path.Combine(Folders.ReadOnly, name);
        AtomicFile.Write(FullPath, text);
    }

    public string FullPath { get; }

    public void Dispose() => File.Delete(FullPath);
}
