namespace ColorSchemeEditor;

/// <summary>The engine draws plain and styled text in the world with one component, so both scheme types reach it.</summary>
public sealed class RichTextColorAccess : TextMeshColorAccess;
