namespace Modules.General.Abstraction;

/// <summary>The opaque handle of one playing sound.</summary>
public interface IAudioSourceWrapper;
