namespace Modules.Obsolete.Sound;

/// <summary>A marker without state or behaviour. The values that sounds take are in <see cref="SoundSettings"/>.</summary>
public sealed class SoundsSettings : Component;
