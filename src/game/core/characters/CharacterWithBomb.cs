/// <summary>An enemy who drops a live bomb when shot. A blast takes the bomb with him.</summary>
public sealed class CharacterWithBomb : Character
{
    SceneObject? ragdollBomb;

    /// <summary>Call after a change of skin, which brings new bombs.</summary>
    public void UpdateBombs()
    {
        foreach (var bomb in Owner.GetAllInChildren<DestroyableLevelObject>(includeInactive: true))
        {
            bomb.Initialize();
            if (bomb.Owner.Get<BombHolder>() == null)
                ragdollBomb = bomb.Owner;
        }
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        ragdollBomb?.IsActive = hitInfo is HitController.Directional;
        base.OnHitCallback(hitInfo);
    }
}
