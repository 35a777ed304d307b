/*
 * Turns a change of shelter state into one tween sequence: the old state's elements play out, then
 * the new state's play in. Initialize comes first, since it prepares the elements, switches off
 * their roots and puts the state back to None. From there SetShelterState picks the entrance
 * sequence and not the switch. A newer state completes the running sequence before building its
 * own, while disabling the component drops it where it stands.
 */
using static ShelterScreen;

/// <summary>Animates the shelter screen's elements in and out as its state changes, and blocks presses meanwhile.</summary>
public sealed class ShelterScreenStateController : Component
{
    public PointerReceiver raycaster = null!;

    /// <summary>The object that is switched on and off with each element.</summary>
    public DynamicObjects dynamicElementsRoots = new();
    public StateDynamicElements dynamicElementsByState = new();

    /// <summary>These come in with the first state and stay.</summary>
    public List<DynamicElement> alwaysExistingItems = [];
    public float initialDelay = 0.15f;

    ShelterScreenState currentState;
    Sequence? currentElementsSequence;

    public void Initialize()
    {
        KillSequence(shouldComplete: false);
        foreach (var (element, root) in dynamicElementsRoots)
        {
            element.Initialize();
            root.IsActive = false;
        }

        alwaysExistingItems.ForEach(element => element.Initialize());
        // From None the next call to SetShelterState takes the entrance path, which also brings in
        // the permanent elements.
        currentState = ShelterScreenState.None;
    }

    public void SetShelterState(ShelterScreenState state)
    {
        if (state == currentState)
            return;

        // Completed, not just dropped, and before the next sequence is built: completion unblocks
        // input, which the new sequence must then block again, and the new switch handles only the
        // roots of the state being left.
        KillSequence(shouldComplete: true);
        currentElementsSequence =
            currentState == ShelterScreenState.None
                ? CreateInitialSequenceForState(state)
                : CreateSwitchStateSequence(currentState, state);
        currentState = state;
    }

    public Sequence CreateInitialSequenceForState(ShelterScreenState state)
    {
        var showing = Show(state);
        alwaysExistingItems.ForEach(element => showing.Join(element.StartAnimationFromStartValue()));
        return BlockInputDuring(showing.WithDelay(initialDelay));
    }

    public Sequence CreateSwitchStateSequence(ShelterScreenState prevState, ShelterScreenState newState)
    {
        // Show runs while the sequence is being built, so the new roots are already on as the old
        // elements leave. If an element belongs to both Default and UpgradeChoose, switching its
        // root off after its exit would leave it hidden, as nothing turns it on again.
        var keptRoots = ElementsOf(newState).ConvertAll(element => dynamicElementsRoots[element]);
        var switching = Tween.Sequence();
        foreach (var element in ElementsOf(prevState))
        {
            var root = dynamicElementsRoots[element];
            switching.Join(
                element
                    .Animate(AnimationTargetValueType.Start)
                    .OnComplete(() => root.IsActive = keptRoots.Contains(root))
            );
        }
        return BlockInputDuring(switching.Append(Show(newState)));
    }

    public void KillSequence(bool shouldComplete)
    {
        currentElementsSequence?.Kill(shouldComplete);
        currentElementsSequence = null;
    }

    public void SetInputBlockState(bool isBlocked) => raycaster.Enabled = !isBlocked;

    protected override void WhenDisabled() => KillSequence(shouldComplete: false);

    /// <summary>
    /// A state with no entry has no elements, so switching to it only plays the old ones out.
    /// </summary>
    List<DynamicElement> ElementsOf(ShelterScreenState state) =>
        dynamicElementsByState.TryGetValue(state, out var holder) ? holder.objects : [];

    Sequence Show(ShelterScreenState state)
    {
        var showing = Tween.Sequence();
        foreach (var element in ElementsOf(state))
        {
            dynamicElementsRoots[element].IsActive = true;
            showing.Join(element.StartAnimationFromStartValue());
        }
        return showing;
    }

    Sequence BlockInputDuring(Sequence sequence)
    {
        SetInputBlockState(true);
        return sequence.OnComplete(() => SetInputBlockState(false));
    }

    public struct DynamicObjectsHolder
    {
        public List<DynamicElement> objects;
    }

    public sealed class DynamicObjects : SerializableDictionary<DynamicElement, SceneObject>;

    public sealed class StateDynamicElements : SerializableDictionary<ShelterScreenState, DynamicObjectsHolder>;
}
