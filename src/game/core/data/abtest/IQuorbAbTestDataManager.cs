/// <summary>
/// Hands out the A/B values through a property that callers cannot reassign.
/// </summary>
public interface IQuorbAbTestDataManager
{
    QuorbAbData QuorbAbData { get; }
}
