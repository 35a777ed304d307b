namespace Modules.General.Abstraction;

/// <summary>Marks an object whose public members hold offline defaults, which the A/B service overwrites by name.</summary>
public interface IAbTestData;
