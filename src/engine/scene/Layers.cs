namespace Velmara.Engine;

/// <summary>The table of named layers that cameras and physics select by. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 1;
    public const int Ui = 2;
    public const int Everything = ~0;

    static readonly List<string> Names = ["Default", "Ignore Raycast", "UI"];

    /// <summary>The number of the layer, which is added to the table when new.</summary>
    public static int Define(string name)
    {
        if (IndexOf(name) is >= 0 and var known)
            return known;
        if (Names.Count == Count)
            throw new InvalidOperationException($"No room for the layer \"{name}\": there are at most {Count}.");

        Names.Add(name);
        return Names.Count - 1;
    }

    /// <summary>-1 for a name that is not in the table.</summary>
    public static int IndexOf(string name) => Names.IndexOf(name);

    public static string NameOf(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";

    /// <summary>Unknown names add no bit.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (IndexOf(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
