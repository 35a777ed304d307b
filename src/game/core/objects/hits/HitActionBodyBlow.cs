/// <summary>Bursts the head of the character it belongs to.</summary>
public sealed class HitActionBodyBlow : HitActionBase
{
    public override void PerformAction() => Owner.GetInParents<CharacterRagdollController>()?.BlowRagdollHead();
}
