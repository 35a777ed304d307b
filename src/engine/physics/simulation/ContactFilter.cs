/*
 * Vetoes pairs of shapes for the solver's broad phase, which Simulation sets up with this filter.
 * A pair passes only if its layers, its colliders, its body groups and its joints all raise no
 * objection.
 */
using Jitter2.Collision;

namespace Velmara.Engine;

/// <summary>Decides which colliders may touch.</summary>
sealed class ContactFilter : IBroadPhaseFilter
{
    const int LayerCount = 32;

    /// <summary>
    /// Entry r has bit c set when layer r ignores layer c. Ignoring 3 and 5 sets bit 5 in entry 3
    /// and bit 3 in entry 5, so Filter gets the same answer in either order.
    /// </summary>
    readonly int[] ignoredLayers = new int[LayerCount];

    public void IgnoreLayers(int layer, int otherLayer, bool ignore)
    {
        Mark(layer, otherLayer);
        Mark(otherLayer, layer);

        void Mark(int row, int column) =>
            ignoredLayers[row] = ignore ? ignoredLayers[row] | (1 << column) : ignoredLayers[row] & ~(1 << column);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return (ignoredLayers[first.Collider.Owner.Layer] & (1 << second.Collider.Owner.Layer)) == 0
            && !first.Collider.Ignores(second.Collider)
            && !AreGrouped(first.Solid, second.Solid)
            && !AreJoined(first.Solid, second.Solid);
    }

    /// <summary>
    /// Two solids without a group never match, because a null group fails the pattern.
    /// </summary>
    static bool AreGrouped(Solid first, Solid second) => first.Body?.Group is { } group && group == second.Body?.Group;

    static bool AreJoined(Solid first, Solid second)
    {
        foreach (var constraint in first.Rigid.Constraints)
        {
            // The second solid may be at either end of the constraint.
            if (
                constraint.Tag is Joint { KeepsBodiesApart: false }
                && (constraint.Body1 == second.Rigid || constraint.Body2 == second.Rigid)
            )
                return true;
        }
        return false;
    }
}
