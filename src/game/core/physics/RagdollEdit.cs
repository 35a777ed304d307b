/// <summary>Shares a ragdoll's mass out among its parts.</summary>
public sealed class RagdollEdit : Component
{
    public float generalMass = 20;
    public RagdollPartItem[] ragdollParts = [];

    public float GeneralMass => generalMass;

    public void Refresh()
    {
        foreach (var item in ragdollParts)
            item.part.Mass = item.percentOfBodyMass * generalMass;
    }

    public struct RagdollPartItem
    {
        public Body part;

        /// <summary>From 0 to 1.</summary>
        public float percentOfBodyMass;
    }
}
