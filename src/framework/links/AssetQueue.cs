namespace Modules.General.Assets;

/// <summary>Hands assets out in order, each only once it has loaded.</summary>
public sealed class AssetQueue(int capacity = 0)
{
    readonly Queue<Asset> assets = new(capacity);

    public int Count => assets.Count;
    public bool IsEmpty => Count == 0;
    public bool IsReady => assets.TryPeek(out var first) && first.IsLoaded;

    public void Clear() => assets.Clear();

    public void Enqueue(Asset asset) => assets.Enqueue(asset);

    public Asset? Dequeue() => IsReady ? assets.Dequeue() : null;
}
