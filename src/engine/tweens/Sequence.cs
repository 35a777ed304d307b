namespace Velmara.Engine;

/// <summary>
/// Tweens and calls on one time line. A nested tween keeps its delay, loops and callbacks, which must be set before it is
/// added; an endless one makes the whole sequence endless. Adding null or a dead tween does nothing.
/// </summary>
public sealed class Sequence : Tween
{
    readonly record struct Entry(Tween Tween, double Start, double End)
    {
        public double FirstChange => Start + Tween.DelaySeconds;
    }

    // Ordered by first change, so that a tween reads its start value after the earlier ones have written theirs.
    readonly List<Entry> entries = [];
    double length;
    double finiteLength;
    double lastStart;
    double shownTime = BeforeStart;

    internal Sequence()
        : base(null) { }

    private protected override double LoopSeconds => length;

    private protected override double CompletionTime => double.IsFinite(length) ? base.CompletionTime : finiteLength;

    /// <summary>Starts a tween when everything added so far has ended.</summary>
    public Sequence Append(Tween? tween) => Place(length, tween);

    /// <summary>Starts a tween together with whatever was added last.</summary>
    public Sequence Join(Tween? tween) => Place(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween? tween) => Place(Math.Max(0, atSeconds), tween);

    public Sequence AppendWait(float seconds) => Append(Delay(seconds, null));

    public Sequence AppendCall(Action? callback) => Append(Delay(0, callback));

    public Sequence InsertCall(float atSeconds, Action? callback) => Insert(atSeconds, Delay(0, callback));

    private protected override void Show(double time)
    {
        if (time > 0 && time < length && Ease != Ease.Unset && double.IsFinite(length))
            time = Math.Clamp(Eased((float)(time / length)), 0, 1) * length;

        bool isBackwards = time < shownTime;
        shownTime = time;
        for (int i = 0; i < entries.Count && IsActive; i++)
        {
            (Tween tween, double start, double end) = entries[isBackwards ? entries.Count - 1 - i : i];
            // Comparing with the stored end keeps rounding from leaving a tween just short of it.
            if (tween.Survives())
                tween.Seek(time >= end ? double.PositiveInfinity : time - start);
        }
    }

    private protected override void EndChildren(bool silently)
    {
        for (int i = 0; i < entries.Count; i++)
            entries[i].Tween.End(silently);
    }

    Sequence Place(double start, Tween? tween)
    {
        if (tween is not { IsActive: true })
            return this;
        if (tween.IsNested || tween == this)
            throw new InvalidOperationException("A tween can be nested only once, and not in itself.");

        tween.IsNested = true;
        var entry = new Entry(tween, start, start + tween.TotalSeconds);
        int index = entries.Count;
        while (index > 0 && entries[index - 1].FirstChange > entry.FirstChange)
            index--;
        entries.Insert(index, entry);

        lastStart = start;
        length = Math.Max(length, entry.End);
        if (double.IsFinite(entry.End))
            finiteLength = Math.Max(finiteLength, entry.End);
        return this;
    }
}
