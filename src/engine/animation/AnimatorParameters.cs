namespace Velmara.Engine;

/// <summary>The values that an animator's links test. A parameter that was never set is 0, false or not triggered.</summary>
sealed class AnimatorParameters
{
    readonly Dictionary<int, int> values = [];

    // Oldest first.
    readonly List<int> triggers = [];

    // Booleans changed since the last update, and those of them that have also changed back.
    readonly List<int> flipped = [];
    readonly List<int> flickered = [];

    /// <summary>While set, a boolean that changed and changed back since the last update reads as it did in between.</summary>
    public bool ShowsFlickers { get; set; }
    public bool HasFlickers => flickered.Count > 0;

    public int Get(int id) => values.GetValueOrDefault(id);

    public void Set(int id, int value) => values[id] = value;

    public void SetBool(int id, bool value)
    {
        if ((Get(id) != 0) == value)
            return;

        Set(id, value ? 1 : 0);
        AddOnce(flipped.Contains(id) ? flickered : flipped, id);
    }

    public void SetTrigger(int id) => AddOnce(triggers, id);

    public void ResetTrigger(int id) => triggers.Remove(id);

    /// <summary>Null unless all conditions hold; then the place in line of their oldest trigger, or last without one.</summary>
    public int? Urgency(Condition[] conditions)
    {
        int urgency = int.MaxValue;
        foreach (Condition condition in conditions)
        {
            if (condition.Expected is null)
                urgency = Math.Min(urgency, triggers.IndexOf(condition.Parameter));
            else if (condition.Expected != Shown(condition.Parameter))
                return null;
        }

        return urgency < 0 ? null : urgency;
    }

    public void Consume(Condition[] conditions)
    {
        foreach (Condition condition in conditions)
            ResetTrigger(condition.Parameter);
    }

    public void ForgetChanges()
    {
        ShowsFlickers = false;
        flipped.Clear();
        flickered.Clear();
    }

    public void Clear()
    {
        ForgetChanges();
        values.Clear();
        triggers.Clear();
    }

    int Shown(int id) => ShowsFlickers && flickered.Contains(id) ? 1 - Get(id) : Get(id);

    static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }
}
