namespace UaMenu.V2;

/// <summary>Saved members are restored in the order they are written, so a range comes before its value.</summary>
static class MemberOrder
{
    public const int Label = -3;
    public const int Range = -2;
    public const int Value = -1;
    public const int Extra = 1;
}
