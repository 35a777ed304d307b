/// <summary>
/// Gives RandomUtility.Random the weight that sets an item's chance.
/// </summary>
public interface IWeightable
{
    float Weight { get; }
}
