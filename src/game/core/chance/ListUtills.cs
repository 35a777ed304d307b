public static class ListUtills
{
    // A generator of its own, because characters reseed the shared one.
    static Dice? dice;

    static ListUtills() => Runtime.Stopped += () => dice = null;

    public static void Shuffle<T>(IList<T> list)
    {
        dice ??= new Dice(Clock.UtcNow.GetHashCode());
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = dice.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
