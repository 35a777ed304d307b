namespace Modules.Obsolete.Sound;

/// <summary>A template that is never played: its values are copied into the objects that are.</summary>
public sealed class SoundSettings : SoundObject;
