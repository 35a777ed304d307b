using static SDL.SDL3;

namespace Velmara.Desktop;

/// <summary>Sleeps away what is left of each frame. It also stands in for vertical sync where the driver ignores that.</summary>
sealed class FramePacer(GameWindow window)
{
    const double NanosecondsPerSecond = 1e9;
    const float UsualRefreshRate = 60;

    /// <summary>Running a little ahead of the display leaves the timing to a vertical sync that does work.</summary>
    const float LeadOverDisplay = 1.02f;

    ulong due;

    /// <summary>Shows the frame drawn last at once if there is time to spare, and sleeps what is left of it.</summary>
    public void Wait()
    {
        var rate = Rate();
        var now = SDL_GetTicksNS();
        due = rate > 0 ? Math.Max(now, due + (ulong)(NanosecondsPerSecond / rate)) : now;
        if (due == now)
            return;

        // Left to the next frame, it would be shown a sleep later.
        window.Show();
        now = SDL_GetTicksNS();
        if (due > now)
            SDL_DelayNS(due - now);
    }

    float Rate()
    {
        if (!Clock.VerticalSync)
            return Clock.TargetFrameRate;

        var displayRate = window.RefreshRate is > 0 and var known ? known : UsualRefreshRate;
        return (Clock.TargetFrameRate > 0 ? Math.Min(Clock.TargetFrameRate, displayRate) : displayRate)
            * LeadOverDisplay;
    }
}
