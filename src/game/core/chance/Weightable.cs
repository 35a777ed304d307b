/// <summary>
/// Pairs a value with the weight that sets its chance.
/// </summary>
public class Weightable<T> : RandomWeightable
{
    public T value = default!;
}

public sealed class StringWeightable : Weightable<string>;
