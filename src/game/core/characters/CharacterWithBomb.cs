/// <summary>An enemy who drops a live bomb when shot. A blast takes the bomb with him, for that play only.</summary>
public sealed class CharacterWithBomb : Character
{
    SceneObject? ragdollBomb;

    /// <summary>Whether the skin was made with the bomb there to fall with the ragdoll.</summary>
    bool isBombBuiltIn;

    /// <summary>Call after a change of skin, which brings new bombs.</summary>
    public void UpdateBombs()
    {
        foreach (var bomb in Owner.GetAllInChildren<DestroyableLevelObject>(includeInactive: true))
        {
            bomb.Initialize();
            if (bomb.Owner.Get<BombHolder>() == null)
                (ragdollBomb, isBombBuiltIn) = (bomb.Owner, bomb.Owner.IsActive);
        }
    }

    public override void ResetState()
    {
        base.ResetState();
        ragdollBomb?.IsActive = isBombBuiltIn;
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        ragdollBomb?.IsActive = hitInfo is HitController.Directional;
        base.OnHitCallback(hitInfo);
    }
}
