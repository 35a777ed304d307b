/*
 * Reads the game's state afresh on each call and stores no answers, so callers that poll it across
 * frames see changes as they happen. CanShoot gates the taking of a shot, Living supplies the
 * candidates, and HitBy tells Mark whether a bullet would reach its target.
 */
namespace Velmara.Playtest;

/// <summary>What the scripted player can see of the game. Nothing here changes anything.</summary>
static class Sight
{
    /// <summary>
    /// Reused by each HitBy call; a ray reports at most ten hits.
    /// </summary>
    static readonly RayHit[] Hits = new RayHit[10];

    public static GameStateType State => GameManager.Instance.CurrentGameStateType;

    public static int LevelsWon => Services.PlayerData.CurrentLevelIndex;

    public static UiScreen? Screen => UiManager.Instance.screenManager.GetActiveScreen<UiScreen>();

    public static UiPopup? Popup => UiManager.Instance.popupManager.ActiveItems is [.., var top] ? top : null;

    public static LevelSegment? Segment => Services.Level.ActiveLevel?.ActiveSegment;

    /// <summary>The segment is still open and the rifle is ready.</summary>
    public static bool CanShoot =>
        State == GameStateType.ShootDefault
        && !Loop.IsHeld
        && Popup == null
        && Segment is { KillLeft: > 0, IsCivilianKilled: false }
        && Services.Quorb.BulletCount != 0;

    /// <summary>
    /// Filtered as it is enumerated. The type test runs first and is then compared with the flag:
    /// for a zombie, false == false keeps it among the foes.
    /// </summary>
    public static IEnumerable<Character> Living(bool civilians) =>
        (Segment?.Owner.GetAllInChildren<Character>() ?? []).Where(person =>
            !person.IsKilled && person.CharacterType == LevelCharacterType.Civilian == civilians
        );

    public static Vector3 PlaceOf(Character person) => person.CharacterRagdollController.AnimationBody.Position;

    public static List<Button> ClickableButtons(SceneObject root) =>
        root.GetAllInChildren<Button>().FindAll(PointerRouter.CanClick);

    /// <summary>What a bullet along the ray would hit, nearest first.</summary>
    public static List<HitController> HitBy(Ray ray)
    {
        var victims = new List<HitController>();
        foreach (var hit in Hits.AsSpan(0, Physics.CastRay(ray, Hits, layerMask: ~(1 << Layers.IgnoreRaycast))))
        {
            // A collider with no HitController above it, such as plain scenery, shields everything
            // behind it.
            if (hit.Collider.Owner.GetInParents<HitController>() is not { } victim)
                break;
            // Skipped before being added, so it neither counts as a victim nor stops the bullet.
            if (hit.Collider.Owner.Get<PerfectMessageObject>() != null)
                continue;

            victims.Add(victim);
            // Added first, so the victim that stops the bullet is still listed, as the last one.
            if (!victim.IsHitThrought)
                break;
        }
        return victims;
    }
}
