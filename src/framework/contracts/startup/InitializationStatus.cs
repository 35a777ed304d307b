/*
 * Gives a start's outcome; an unset value reads as None, not Success.
 */
namespace Modules.General.Abstraction;

public enum InitializationStatus
{
    None = 0,
    Success = 1,
    Failed = 2,
    Warning = 3,
}
