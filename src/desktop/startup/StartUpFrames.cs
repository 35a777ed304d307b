using System.Diagnostics;

namespace Velmara.Desktop;

/// <summary>
/// The window's frames while the game starts, and just after. Until start-up is over nothing shows but the title
/// picture, and each step of start-up that waits for a frame (the services start one at a time, most reporting in a
/// later frame) would also wait out the rest of a paced one: so these frames are not paced, where the driver does not
/// hold the swap to the display, except while a dialog holds the game, since start-up then waits for the player. What
/// the menu's first frame does not need comes after that frame is drawn, one step a frame while the title picture
/// fades: preparing the ways of drawing, which the first screen of icons and the first level use, then beginning
/// play's JIT profile.
/// </summary>
sealed class StartUpFrames
{
    /// <summary>A start that stalls keeps its title picture without spinning a core for ever.</summary>
    static readonly TimeSpan LongestUnpaced = TimeSpan.FromSeconds(10);

    /// <summary>Runs while the frames are not paced.</summary>
    readonly Stopwatch unpaced = Stopwatch.StartNew();
    readonly Queue<Action> afterMenu;
    bool isOver;
    bool isMenuDrawn;

    public StartUpFrames(GameWindow window)
        : this([
            .. window.WarmUpSteps(),
            () =>
            {
                window.Show();
                JitProfile.StartPlay();
            },
        ]) { }

    /// <param name="afterMenu">Run one a frame once the menu's first frame is drawn.</param>
    public StartUpFrames(IEnumerable<Action> afterMenu)
    {
        this.afterMenu = new(afterMenu);
        GameManager.OnInitialized += OnInitialized;
    }

    public bool IsPaced => isOver || Loop.IsHeld || unpaced.Elapsed > LongestUnpaced;

    /// <summary>Call it after each frame is drawn.</summary>
    public void AfterFrame()
    {
        if (!isOver)
        {
            if (Loop.IsHeld)
                unpaced.Stop();
            else
                unpaced.Start();
            return;
        }

        // The frame that ended start-up drew the menu's first picture, which waits for nothing more. A step lengthens
        // the frame after it, and the fade counts no frame as longer than Clock.MaxDelta: so each step is one that
        // leaves a frame of the fade shorter than that, and the fade as long as it was.
        if (!isMenuDrawn)
            isMenuDrawn = true;
        else if (afterMenu.TryDequeue(out var step))
            step();
    }

    void OnInitialized(GameManager _)
    {
        GameManager.OnInitialized -= OnInitialized;
        isOver = true;
    }
}
