namespace Velmara.Plugin;

/// <summary>A desktop cannot tell where it is, so every player is asked for consent.</summary>
sealed class EeaLocation
{
    bool wasAsked;

    public void VxEEALocationManagerRequestLocation(string? publisherId, float maxSeconds, NativeProxy? answer)
    {
        wasAsked = true;
        answer.Send(true);
    }

    public bool VxEEALocationManagerIsLocationInEEAOrUknown() => true;

    public bool VxEEALocationManagerIsLocationReceived() => wasAsked;
}
