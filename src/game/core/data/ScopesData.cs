public sealed class ScopesData : Asset
{
    /// <summary>The resource path of each scope's aim sprite.</summary>
    public Dictionary<ScopeType, string> scopesInfo = [];

    /// <summary>The scopes that every player owns from the start.</summary>
    public List<ScopeType> defaultWeaponScopes = [];

    public IReadOnlyList<ScopeType> DefaultWeaponScopes => defaultWeaponScopes;

    public Sprite? GetScopeImage(ScopeType type) => Catalogue.Load<Sprite>(scopesInfo[type]);

    public bool IsDefaultWeaponScope(ScopeType scopeType) => defaultWeaponScopes.Contains(scopeType);
}
