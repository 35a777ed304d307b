namespace Velmara.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
