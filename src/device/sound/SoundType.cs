namespace Modules.Sound;

/// <summary>Decides which of the player's two switches mutes a sound.</summary>
public enum SoundType
{
    Common = 0,
    Music = 1,
}
