namespace Velmara.Plugin;

/// <summary>The native side of an application host. A desktop has nothing to start.</summary>
sealed class HostRunner
{
    public void run() { }
}
