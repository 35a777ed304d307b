/// <summary>Tells the authoring tool where the A/B data class lives.</summary>
public static class FileTextReplacer
{
    public const string ABTEST = "Scripts/Data/QuorbAbData";
}
