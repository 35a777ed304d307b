/// <summary>A profile as the native side sends it; the fields are named after the JSON members.</summary>
public struct VxNativeUserProfile
{
    public string? id;
    public string? name;
    public string? displayName;
    public string? title;
    public string? iconImageUri;
    public string? hiResImageUri;

    public override readonly string ToString() =>
        $"[VxNativeUserProfile] id = {id}, name = {name}, displayName = {displayName}, title = {title}, "
        + $"iconImageUrl = {iconImageUri}, hiResImageUrl = {hiResImageUri}";
}
