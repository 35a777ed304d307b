namespace Modules.General.Abstraction;

/// <summary>How an ad request ended. The values cross the native bridge as plain integers.</summary>
public enum AdActionResultType
{
    Error = 0,
    Success = 1,
    Skip = 2,
    NoInternet = 3,
    NotAvailable = 4,
}
