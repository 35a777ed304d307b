/// <summary>Draws from consecutive numbers without repeating any of the last few draws.</summary>
public sealed class StackRandomizer(int startValue, int count, int stackSize)
{
    readonly int stackSize = Math.Min(stackSize, count - 1);
    readonly int[] objects = [.. Enumerable.Range(startValue, count)];
    readonly Queue<int> stack = [];

    public StackRandomizer(int count, int stackSize)
        : this(0, count, stackSize) { }

    public int GetRandomIndex()
    {
        var pick = objects.Except(stack).ToList().RandomObject();
        stack.Enqueue(pick);
        if (stack.Count > stackSize)
            stack.Dequeue();
        return pick;
    }
}
