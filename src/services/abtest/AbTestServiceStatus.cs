/*
 * Stages of AbTestService, which only moves forward through them.
 */
namespace AbTest;

public enum AbTestServiceStatus
{
    None = 0,
    Starting = 1,
    Ready = 2,
}
