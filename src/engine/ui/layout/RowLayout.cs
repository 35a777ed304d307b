namespace Velmara.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
