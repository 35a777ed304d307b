/*
 * Builds the services, the interface root and a test engine for each test, and gives tests helpers
 * to add templates, open popups and record what happened. The constructor registers ads and
 * statistics before it creates the root, then registers the ads controller and the root itself.
 * Callbacks write words through Note or Say, and Heard returns them in order and empties the list.
 * Dispose shuts the engine down.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit.Tests;

/// <summary>A running interface root with scripted ads and real statistics. By default it is bare and has no templates.</summary>
public abstract class UiFixture : IDisposable
{
    readonly List<string> heard = [];

    /// <summary>
    /// Engine, Ads and Statistics have initializers, so they exist before this body runs. The
    /// constructor body of a derived class runs after it and can use Root at once.
    /// </summary>
    protected UiFixture(Func<UiManager>? buildRoot = null)
    {
        General.Services.CreateServiceSingleton<IAdvertisingManager, ScriptedAds>(Ads);
        General.Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>(Statistics);
        Root = Template.Instantiate(buildRoot?.Invoke() ?? Bare.Make<UiManager>());
        new UiAdsController().Register(General.Services.Container, null, null);
        Root.Register(General.Services.Container, null, null);
    }

    protected TestEngine Engine { get; } = new();
    protected ScriptedAds Ads { get; } = new();
    protected StatisticsManager Statistics { get; } = new();
    protected UiManager Root { get; }
    protected UiScreenManager Screens => Root.ScreenManager;
    protected UiPopupManager Popups => Root.PopupManager;
    /// <summary>
    /// Types of the open popups in the order of ActiveItems, joined by spaces; an empty string
    /// means that none is open.
    /// </summary>
    protected string OpenPopups => string.Join(' ', Popups.ActiveItems.Select(popup => popup.ItemType));

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Presses a bare button, which has no place on the screen.</summary>
    protected static void Press(Button button)
    {
        // WhenClicked is called directly and skips the pointer, so usability has to be asserted
        // here or a disabled button would seem to work.
        Assert.True(button.IsUsable, $"{button} cannot be pressed");
        button.WhenClicked(default);
    }

    protected void Note(object? word) => heard.Add($"{word}");

    protected Action Say(string word) => () => Note(word);

    /// <summary>What was noted since the last call.</summary>
    protected string Heard()
    {
        // Reading clears the list, so a second call in the same assertion would return an empty
        // string.
        string words = string.Join(' ', heard);
        heard.Clear();
        return words;
    }

    protected T AddScreen<T>(string id, bool isAnimated = false)
        where T : UiScreen
    {
        T screen = Bare.Make<T>();
        // The template is stored under its id, and SetUp gives it the same id as its item type.
        // Further changes to the returned template must come before the first showing.
        Screens.ItemsTemplates[id] = screen;
        SetUp<UiScreenType.ScreenDefinition>(screen, id, isAnimated);
        return screen;
    }

    protected T AddPopup<T>(string id, bool isAnimated = false)
        where T : UiPopup
    {
        T popup = Bare.Make<T>();
        Popups.ItemsTemplates[id] = popup;
        SetUp<UiPopupType.PopupDefinition>(popup, id, isAnimated);
        return popup;
    }

    protected T Open<T>(string id)
        where T : UiPopup
    {
        // Shown as an overlay so that it opens even over another popup instead of waiting in the
        // queue. IsType then demands exactly T, not a subclass.
        Popups.Show<T>(id, isOverlayPopup: true);
        Engine.Step();
        return Assert.IsType<T>(Popups.ActiveItem);
    }

    static void SetUp<TId>(UiBaseItem<TId> item, TId id, bool isAnimated)
        where TId : class, new()
    {
        item.itemType = id;
        item.Owner.Add<PointerReceiver>();
        if (isAnimated)
            Bare.Animate(item);
    }
}
