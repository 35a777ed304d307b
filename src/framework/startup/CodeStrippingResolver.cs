namespace Modules.General;

/// <summary>A load-time hook that is the place to mention code a trimmer would otherwise remove. Nothing is trimmed.</summary>
public static class CodeStrippingResolver
{
    public static void Initialize() { }
}
