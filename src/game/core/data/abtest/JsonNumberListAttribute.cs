using System.Collections;

/// <summary>On a remote text of numbers that its user reads with <see cref="JsonNumberList{T}"/>.</summary>
public sealed class JsonNumberListAttribute<T> : AbTest.NumberTextAttribute
    where T : struct, INumber<T>
{
    public override string Form => typeof(T) == typeof(int) ? "a JSON list of whole numbers" : "a JSON list of numbers";

    public override bool TryRead(string? text, out IEnumerable? numbers)
    {
        var isRead = JsonNumberList<T>.TryRead(text, out var list);
        numbers = list;
        return isRead;
    }
}
