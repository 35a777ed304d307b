using Foundation.Ioc;

namespace Modules.General;

/// <summary>The player has switched vibration on or off.</summary>
public sealed class VibrationValueChanged : IEvent
{
    public bool isOn;
}
