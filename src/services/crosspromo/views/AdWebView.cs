/*
 * Holds one web page at a time, from creation through loading and fading to removal, and turns the
 * page's notices into three events. The owner calls Create, then LoadFromFile, then Show. A Show
 * that comes before the load has finished is parked in isShowInvoked and
 * cachedShowCompletionHandler, and OnPageFinished carries it out. A failed load goes through Fail,
 * which removes the page before it tells the listeners. After DestroyWebView the same object can
 * be given a new page, since its subscribers stay.
 */
using Http;
using Modules.Advertising;

namespace CrossPromo.AdSources;

/// <summary>A playable page, which may be told to show before it has loaded.</summary>
public sealed class AdWebView
{
    public const string ResourcePath = "WebView/AdWebView";

    const float FadeSeconds = 0.1f;

    /// <summary>
    /// True from a load that ended with the OK status until the page is destroyed; Show fades at
    /// once while it holds.
    /// </summary>
    bool isShowReady;
    bool isShowInvoked;
    Action? cachedShowCompletionHandler;
    WebView? cachedWebView;

    /// <summary>The page cannot be shown, and the web view is gone.</summary>
    public event Action? OnErrorReceived;

    /// <summary>The page asked to be closed, or the player went back.</summary>
    public event Action? OnClosedWebView;
    public event Action? OnOpenStore;

    public bool Exists => cachedWebView != null;

    // The page on the desktop has none of these to show or hide; they are kept as they were asked for.
    public bool HasToolbar { get; private set; }
    public bool HasBackButton { get; private set; }
    public bool HasVerticalScrollBar { get; private set; }
    public bool HasHorizontalScrollBar { get; private set; }

    /// <summary>The page covers the reference area, and follows it when it changes.</summary>
    public void SetSettings(
        UiRect reference,
        bool toolbar,
        bool backButton,
        bool verticalScrollBar,
        bool horizontalScrollBar
    )
    {
        (HasToolbar, HasBackButton) = (toolbar, backButton);
        (HasVerticalScrollBar, HasHorizontalScrollBar) = (verticalScrollBar, horizontalScrollBar);
        // Without a page the four flags above are still kept, but there is nothing to place.
        if (cachedWebView is not { } page)
            return;

        page.Owner.SetParent(reference.Owner, keepWorldPose: false);
        page.Rect.Stretch();
    }

    public void Create(UiRect reference)
    {
        // A second call keeps the present page, so the handlers below are attached once per web
        // view.
        if (Exists)
            return;

        cachedWebView = Template.Instantiate(new ResourceAsset<WebView>(ResourcePath).Asset, reference.Owner);
        SetSettings(reference, toolbar: false, backButton: false, verticalScrollBar: false, horizontalScrollBar: false);
        cachedWebView.MessageReceived += OnMessageReceived;
        cachedWebView.PageStarted += url => Trace($"{cachedWebView} OnPageStarted: {url}");
        cachedWebView.PageFinished += OnPageFinished;
        cachedWebView.PageFailed += OnPageError;
        cachedWebView.BackRequested += OnShouldClose;
    }

    public void LoadFromFile(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            cachedWebView?.Load(WebView.FileScheme + path);
    }

    public void Show(Action? completion)
    {
        // Before the load is done, the request and its handler are stored instead; a later request
        // replaces the handler of an earlier one.
        if (isShowReady)
            cachedWebView?.Fade(isShown: true, FadeSeconds, completion);
        else
            (isShowInvoked, cachedShowCompletionHandler) = (true, completion);
    }

    public void Hide(Action? completion) => cachedWebView?.Fade(isShown: false, FadeSeconds, completion);

    public void DestroyWebView()
    {
        // Both flags fall with the page, so the next one has to load and be asked for anew.
        isShowReady = isShowInvoked = false;
        cachedWebView?.StopLoading();
        cachedWebView?.Owner.Destroy();
        cachedShowCompletionHandler = null;
        cachedWebView = null;
    }

    static void Trace(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.WebView, message);

    void OnPageFinished(int statusCode, string url)
    {
        Trace($"{cachedWebView} OnPageFinished [{statusCode}]: {url}");
        // A finished load may still be an error page: 200 makes it ready, while 404, say, ends in
        // Fail.
        isShowReady = statusCode == HttpResponseCode.Ok;
        if (!isShowReady)
            Fail();
        else if (isShowInvoked)
            Show(cachedShowCompletionHandler);
    }

    void OnPageError(int errorCode, string message)
    {
        Trace($"{cachedWebView} OnPageErrorReceived [{errorCode}]: {message}");
        Fail();
    }

    void Fail()
    {
        // The page goes first, so a listener that reads Exists during the event already gets
        // false.
        DestroyWebView();
        OnErrorReceived?.Invoke();
    }

    void OnShouldClose()
    {
        Trace($"{cachedWebView} OnShouldClose");
        OnClosedWebView?.Invoke();
    }

    void OnMessageReceived(WebMessage message)
    {
        Trace($"{cachedWebView} MessageReceived:");
        Trace($"RawMessage: {message.Raw}");
        Trace($"Scheme: {message.Scheme}");
        Trace($"Path: {message.Path}");
        Trace($"Arg: {message.Arguments}");
        // The comparison is exact and case-sensitive; a message with another path is logged and
        // has no further effect.
        if (message.Path == "close")
            OnClosedWebView?.Invoke();
        else if (message.Path == "open")
            OnOpenStore?.Invoke();
    }
}
