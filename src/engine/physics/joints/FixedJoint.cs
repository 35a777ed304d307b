/*
 * A ball socket holds the anchor point, and an angle constraint locks the relative rotation found
 * at linking.
 */
using Jitter2.Dynamics.Constraints;

namespace Velmara.Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Link()
    {
        Pin();
        var weld = Constrain<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0;
    }
}
