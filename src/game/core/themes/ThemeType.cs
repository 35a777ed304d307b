/// <summary>
/// Values follow declaration order, from None at 0 to Tenth at 10.
/// </summary>
public enum ThemeType
{
    None,
    First,
    Second,
    Third,
    Fourth,
    Fifth,
    Sixth,
    Seventh,
    Eighth,
    Ninth,
    Tenth,
}
