using Foundation.Ioc;

namespace Modules.General;

/// <summary>The player has switched sound on or off.</summary>
public sealed class SoundValueChanged : IEvent
{
    public bool isOn;
}
