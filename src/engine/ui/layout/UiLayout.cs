namespace Velmara.Engine;

/// <summary>Runs the layouts, and measures what an object's content asks for.</summary>
public static class UiLayout
{
    static readonly List<LayoutDriver> Drivers = [];
    static readonly Comparison<LayoutDriver> OutermostFirst = (a, b) => Rank(a).CompareTo(Rank(b));
    static bool isSorted;

    static UiLayout() => Runtime.Stopped += Drivers.Clear;

    /// <summary>Lays out an object and everything under it now, active or not.</summary>
    public static void Rebuild(SceneObject root)
    {
        var drivers = root.GetAllInChildren<LayoutDriver>(includeInactive: true)
            .Where(driver => driver.Enabled)
            .ToList();
        drivers.Sort(OutermostFirst);
        Apply(drivers);
    }

    /// <summary>Fits every canvas to the screen and runs every active layout now.</summary>
    public static void RebuildAll()
    {
        Canvas.FitAll();
        if (!isSorted)
            Drivers.Sort(OutermostFirst);
        isSorted = true;
        Apply(Drivers);
    }

    /// <summary>What the object's layout or text needs; without either, the size it has.</summary>
    public static float PreferredSize(UiRect rect, Axis axis)
    {
        var owner = rect.Owner;
        var wanted =
            owner.Get<LayoutGroup>() is { Enabled: true } group ? group.Measure(axis)
            : owner.Get<Label>() is { } label ? label.PreferredSize(axis)
            : rect.Size[(int)axis];
        return owner.Get<LayoutElement>() is { Enabled: true } element ? element.Adjust(axis, wanted) : wanted;
    }

    internal static void Add(LayoutDriver driver)
    {
        Drivers.Add(driver);
        isSorted = false;
    }

    internal static void Remove(LayoutDriver driver) => Drivers.Remove(driver);

    static void Apply(List<LayoutDriver> drivers)
    {
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        for (var i = 0; i < drivers.Count; i++)
            drivers[i].Apply(axis);
    }

    // On one object, fitters settle the size before the group arranges children in it.
    static int Rank(LayoutDriver driver)
    {
        var rank = driver is LayoutGroup ? 1 : 0;
        for (var above = driver.Owner.Parent; above is not null; above = above.Parent)
            rank += 2;
        return rank;
    }
}
