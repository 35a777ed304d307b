using Foundation.Ioc;

namespace Modules.General;

/// <summary>The player has switched music on or off.</summary>
public sealed class MusicValueChanged : IEvent
{
    public bool isOn;
}
