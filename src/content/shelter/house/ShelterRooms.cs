/*
 * Builds the object trees of the roof and of a room laid out by a RoomPlan. Build hangs a locked
 * view and an open view under one root, puts an anchor in the open view for each furnishing step,
 * and hands both views with their animators to a ShelterRoom. Clips find what they move by name,
 * so Anchor and Cheer both go by step.Thing, and the cat's holder and its clip both go by CatPath.
 */
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>The templates of the roof and the rooms.</summary>
static class ShelterRooms
{
    const float CheerSeconds = 1.1f;
    const string CatPath = "Cat path";

    /// <summary>
    /// Nothing is animated here: both state roots are new, empty children of the roof, and the
    /// unlock clip lasts no time.
    /// </summary>
    public static SceneObject Roof()
    {
        var roof = HouseExterior.Roof();
        roof.Add(
            new ShelterRoom
            {
                roomType = RoomType.Roof,
                lockStateRoot = new SceneObject("Locked", roof),
                unlockedStateRoot = new SceneObject("Open", roof),
                unlockAnimationClip = new Clip(seconds: 0),
            }
        );
        return roof;
    }

    public static SceneObject Build(RoomPlan plan)
    {
        var locked = LockedRoom.Build(plan.Paper, ShelterRoom.LockEndParameter);
        var open = Scenery("Open", plan.Interior);
        var root = new SceneObject(plan.Type.ToString()).With(locked.Owner).With(open);
        // ToDictionary throws on a repeated key, so no two steps of a plan may share a Slot. Each
        // list starts with just the step's anchor.
        root.Add(
            new RoomVisualUpgradeController
            {
                upgradeRoots = plan.Steps.ToDictionary(
                    step => step.Slot,
                    step => new List<SceneObject> { Anchor(step, open) }
                ),
            }
        );

        var cheer = Cheer(plan);
        // AddCat does more than answer a clip: it also puts the cat into the open view, so call it
        // once per room. Without a cat, Idle has no clip.
        var finished = new AnimatorGraph()
            .State("Cheer", cheer)
            .State("Idle", plan.HasCat ? AddCat(open) : null)
            .LinkAtEnd("Cheer", "Idle");
        root.Add(
            new ShelterRoom
            {
                roomType = plan.Type,
                isCharacterAllowed = plan.HostsAvatar,
                lockStateRoot = locked.Owner,
                unlockedStateRoot = open,
                lockedAnimator = locked,
                unlockedAnimator = open.Add(new Animator { Graph = finished }),
                unlockAnimationClip = cheer,
            }
        );
        return root;
    }

    static SceneObject Anchor(FurnishingStep step, SceneObject room) =>
        new SceneObject(step.Thing, room).Placed(step.Place.At, turn: (0, step.Place.Yaw, 0));

    /// <summary>In a finished room, the pieces hop one after another.</summary>
    static Clip Cheer(RoomPlan plan)
    {
        var cheer = new Clip(CheerSeconds);
        foreach (var (i, step) in plan.Steps.Index())
        {
            // Starts are 0.14 s apart and a hop takes 0.5 s. The fourth step (i = 3) hops from
            // 0.52 to 1.02, inside CheerSeconds; a fifth would end at 1.16, so more steps need a
            // longer clip to fit.
            var start = 0.1f + i * 0.14f;
            cheer.Offset(
                step.Thing,
                (start, 0, 0, 0),
                (start + 0.18f, 0, 0.22f, 0, Ease.OutQuad),
                (start + 0.5f, 0, 0, 0, Ease.OutBounce)
            );
        }
        return cheer;
    }

    /// <summary>Answers the clip in which the cat dashes to the sofa and back.</summary>
    static Clip AddCat(SceneObject room)
    {
        var cat = ShelterCat.Build(Cat_runs.RunParameter);
        cat.Owner.Add(new RunningCat { catAnimator = cat });
        var (home, away) = (new Vector3(1.2f, 0, 0.7f), new Vector3(1.15f, 0, -0.22f));
        // The clip moves this holder and not the cat inside it. Cat_runs sits on the holder
        // because the events below are addressed to CatPath.
        room.AddChild(new SceneObject(CatPath).Placed(home, turn: (0, 45, 0)).With(cat.Owner)).Add<Cat_runs>();

        // Both tracks end in the pose they start from, at home with a yaw of 45, so that the loop
        // does not jump.
        var dash = new Clip(7, loops: true)
            .Position(
                CatPath,
                (1.5f, home),
                (2.4f, away, Ease.Linear),
                (5, away, Ease.Linear),
                (5.9f, home, Ease.Linear)
            )
            .Euler(
                CatPath,
                (1.3f, 0, 45, 0),
                (1.5f, 0, 180, 0, Ease.Linear),
                (2.4f, 0, 180, 0, Ease.Linear),
                (2.7f, 0, 60, 0, Ease.Linear),
                (4.8f, 0, 60, 0, Ease.Linear),
                (5, 0, 0, 0, Ease.Linear),
                (5.9f, 0, 0, 0, Ease.Linear),
                (6.1f, 0, 45, 0, Ease.Linear)
            );
        // The position keys leave home at 1.5 and the far end at 5, and each run takes 0.9 s.
        // Change the keys and these times together, or running and moving fall out of step.
        foreach (var start in (float[])[1.5f, 5])
            dash.Event<Cat_runs>(start, runs => runs.StartRunning(0), CatPath)
                .Event<Cat_runs>(start + 0.9f, runs => runs.StopRunning(0), CatPath);
        return dash;
    }
}
