namespace Velmara.Engine;

/// <summary>The games service that the application has chosen, if any.</summary>
public static class GamesServices
{
    static GamesServices() => Runtime.Stopped += () => Active = null;

    public static IGamesService? Active { get; set; }
}
