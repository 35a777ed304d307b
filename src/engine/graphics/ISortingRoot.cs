namespace Velmara.Engine;

/// <summary>On an interface camera, gives its place to the drawables under it that were given none of their own.</summary>
public interface ISortingRoot
{
    string SortingLayer { get; }
    int SortingOrder { get; }
}
