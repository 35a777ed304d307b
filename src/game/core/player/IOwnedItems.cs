/// <summary>The questions about one kind of item that do not depend on the item's type.</summary>
interface IOwnedItems
{
    /// <summary>The length of the kind's regular unlock sequence.</summary>
    int RegularCount { get; }

    bool HasLocked { get; }

    bool HasLockedForSpecial { get; }
}
