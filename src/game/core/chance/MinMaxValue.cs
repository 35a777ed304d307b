/// <summary>
/// Holds a lower and an upper bound of one type, with named subclasses that fix that type. The
/// fields can be changed, and the properties read their present values. The pair is kept as given,
/// without sorting.
/// </summary>
public class MinMaxValue<T>(T minValue, T maxValue)
{
    public T minValue = minValue;
    public T maxValue = maxValue;

    public T MinValue => minValue;
    public T MaxValue => maxValue;
}

public sealed class MinMaxFloat(float minValue, float maxValue) : MinMaxValue<float>(minValue, maxValue);

public sealed class MinMaxInt(int minValue, int maxValue) : MinMaxValue<int>(minValue, maxValue);

public sealed class MinMaxVector2(Vector2 minValue, Vector2 maxValue) : MinMaxValue<Vector2>(minValue, maxValue);

public sealed class MinMaxVector3(Vector3 minValue, Vector3 maxValue) : MinMaxValue<Vector3>(minValue, maxValue);
