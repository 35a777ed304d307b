namespace Velmara.Engine;

/// <summary>
/// The desktop's web view. It never renders the page, so no script runs and no file is reached; in the place of a page
/// that opens and is not empty it shows two buttons, which send the messages "open" and "close". Escape is the back
/// action.
/// </summary>
public sealed class WebView : UiComponent
{
    public const string FileScheme = "file://";

    const string MessageScheme = "webview";
    const int Ok = 200;
    const int NotFound = 404;

    public FadeGroup page = null!;
    public Button openButton = null!;
    public Button closeButton = null!;

    int load;

    public event Action<string>? PageStarted;

    /// <summary>Status code and address.</summary>
    public event Action<int, string>? PageFinished;

    /// <summary>Error code and message.</summary>
    public event Action<int, string>? PageFailed;
    public event Action<WebMessage>? MessageReceived;
    public event Action? BackRequested;

    public bool IsShown => page.TakesPointer;

    /// <summary>Reports on a later frame, unless it is stopped first.</summary>
    public void Load(string url)
    {
        var asked = ++load;
        Loop.Post(() =>
        {
            if (asked != load || IsDestroyed)
                return;

            PageStarted?.Invoke(url);
            if (url.StartsWith(FileScheme, StringComparison.Ordinal) && CanOpen(url[FileScheme.Length..]))
                PageFinished?.Invoke(Ok, url);
            else
                PageFailed?.Invoke(NotFound, "The page does not exist.");
        });
    }

    /// <summary>Whether a file is a page this view opens: one that opens and is not empty.</summary>
    public static bool CanOpen(string path) => MediaFile.ReadHead(path, stackalloc byte[1]) == 1;

    public void StopLoading() => load++;

    public void Fade(bool isShown, float seconds, Action? whenDone)
    {
        page.TakesPointer = isShown;
        page.KillTweens();
        page.TweenAlpha(isShown ? 1 : 0, seconds)
            .InRealTime()
            .KillOnDestroy(Owner)
            .OnComplete(() => whenDone?.Invoke());
    }

    protected internal override void WhenCreated()
    {
        page.Alpha = 0;
        page.TakesPointer = false;
        openButton.Clicked += () => MessageReceived?.Invoke(new WebMessage(MessageScheme, "open"));
        closeButton.Clicked += () => MessageReceived?.Invoke(new WebMessage(MessageScheme, "close"));
    }

    protected internal override void EachFrame()
    {
        if (IsShown && Keyboard.WentDown(KeyboardKey.Escape))
            BackRequested?.Invoke();
    }
}
