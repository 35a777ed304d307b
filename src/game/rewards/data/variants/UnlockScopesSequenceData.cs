/// <summary>An A/B variant of the order in which scopes are given.</summary>
public sealed class UnlockScopesSequenceData : Asset
{
    public List<ScopeType> sequenceUnlockScopes = [];
}

public enum UnlockScopesSequenceDataType
{
    None,
    First,
    Second,
}
