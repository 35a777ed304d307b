/// <summary>One item on offer: an entry of the gift bar, the shop or the lottery.</summary>
public class GiftItemProgressBase
{
    public GiftType giftType;

    /// <summary>The item, whatever its kind.</summary>
    public virtual Enum? Item => null;

    /// <summary>The item when it is of this kind, else the no-item value of <typeparamref name="T"/>.</summary>
    public virtual T GetItem<T>(GiftType type) =>
        type == giftType && Item is { } item ? (T)(object)item : GiftItems.None<T>();
}
