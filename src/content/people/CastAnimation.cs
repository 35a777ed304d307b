/*
 * Builds the animator graph of a character, with the same states and links for each bearing and
 * only some of the clips differing. Idle is the hub to which the other states lead back. The game
 * has to set OnHit, Attack, Falling and Walking under exactly these names.
 */
using static CharacterStateSwitchEventSender;

namespace Velmara.Content;

/// <summary>The animator graph of the people in the levels.</summary>
static class CastAnimation
{
    /// <summary>
    /// Has to appear in randomTransitionValues, or LookAround is never entered; it fills two of the
    /// three entries there.
    /// </summary>
    const int LookAroundVariation = 1;

    /// <summary>
    /// Hit and Attack start on a trigger and leave when their clips end, while Fall lasts as long
    /// as Falling holds. LookAround links straight to Walk, so a character who sets off need not
    /// finish the glance.
    /// </summary>
    public static AnimatorGraph Graph(Bearing bearing) =>
        new AnimatorGraph()
            .State(
                "Idle",
                CastClips.Idle(bearing),
                Announce(CharacterAnimationType.Idle),
                new CharacterStateRandomizer
                {
                    shouldSwitchAnimationsRandomly = true,
                    randomTransitionValues = [0, LookAroundVariation, LookAroundVariation],
                }
            )
            .State("LookAround", CastClips.LookAround(bearing))
            .State("Walk", CastClips.Walk(bearing), Announce(CharacterAnimationType.Walking))
            .State("Fall", CastClips.Fall(), Announce(CharacterAnimationType.Falling))
            .State("Hit", CastClips.Flinch())
            .State("Attack", CastClips.Attack())
            .Link(AnimatorGraph.Any, "Hit", fade: 0.05f, Condition.Trigger("OnHit"))
            .Link(AnimatorGraph.Any, "Attack", fade: 0.15f, Condition.Trigger("Attack"))
            .Link(AnimatorGraph.Any, "Fall", fade: 0.15f, Condition.IsTrue("Falling"))
            .Link("Fall", "Idle", fade: 0.2f, Condition.IsFalse("Falling"))
            .Link("Idle", "Walk", fade: 0.2f, Condition.IsTrue("Walking"))
            .Link("LookAround", "Walk", fade: 0.2f, Condition.IsTrue("Walking"))
            .Link("Walk", "Idle", fade: 0.2f, Condition.IsFalse("Walking"))
            .LinkAtEnd(
                "Idle",
                "LookAround",
                fade: 0.2f,
                Condition.Is(CharacterStateRandomizer.Parameter, LookAroundVariation)
            )
            .LinkAtEnd("LookAround", "Idle", fade: 0.2f)
            .LinkAtEnd("Hit", "Idle", fade: 0.15f)
            .LinkAtEnd("Attack", "Idle", fade: 0.2f);

    /// <summary>
    /// Makes a new sender for each state that uses it; LookAround, Hit and Attack announce nothing.
    /// </summary>
    static CharacterStateSwitchEventSender Announce(CharacterAnimationType type) => new() { animationType = type };
}
