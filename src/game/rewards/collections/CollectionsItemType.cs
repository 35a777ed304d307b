public enum CollectionsItemType
{
    None,
    Common,

    /// <summary>Only the shop, the lottery and the bonus game give it.</summary>
    Premium,
}
