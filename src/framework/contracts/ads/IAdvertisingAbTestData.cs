namespace Modules.General.Abstraction;

/// <summary>Marks an A/B data object that tunes the ad manager.</summary>
public interface IAdvertisingAbTestData : IAbTestData;
