namespace Modules.General.Assets;

/// <summary>Something that is loaded on demand. Unlike the engine's type of this name, it is only a handle.</summary>
public abstract class Asset : IDisposable
{
    public abstract bool IsLoaded { get; }

    public virtual void Dispose() => Unload();

    /// <summary>Blocks until the load has ended, well or not.</summary>
    public abstract void Load();

    /// <summary>Calls back when the load has ended, and not at all when there is nothing to load.</summary>
    public abstract void LoadAsync(Action? callback);

    public abstract void Unload();

    public virtual Asset Copy() => this;
}
