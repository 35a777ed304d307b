using Modules.General;

namespace Velmara.Content;

/// <summary>The one list of everything that a designer made, and the way into the game.</summary>
public static class GameContent
{
    /// <summary>What a run of the game does once the engine and the platform are up.</summary>
    public static IReadOnlyList<Action> LoadHooks { get; } =
    [
        Register,
        CodeStrippingResolver.Initialize,
        GUIDMapper.RuntimeInitialize,
        ThreadDispatcher.Initialize,
        VxTextureManager.RuntimeInitialize,
        () => Scene.Load(GameScene.Path),
    ];

    /// <summary>Fills the catalogue. Nothing is built until it is loaded.</summary>
    public static void Register()
    {
        FrameworkContent.Register();
        ServicesContent.Register();
        OverlayContent.Register();
        SoundsContent.Register();
        GameScene.Register();
        ScreensContent.Register();
        SnipingContent.Register();
        PeopleContent.Register();
        BonusGameContent.Register();
        MarketContent.Register();
        RewardsContent.Register();
        EffectsContent.Register();
        ItemsContent.Register();
        AvatarsContent.Register();
        ShelterContent.Register();
        Campaign.Register();
        ThemesContent.Register();
        TweakMenuContent.Register();
        CaptureContent.Register();
        ToolSettings.Register();
        DevMenuContent.Register();
    }
}
