namespace Velmara.Content;

/// <summary>
/// Makes a load so heavy that the dead do not hold it up: whoever dies under it, of the blow it deals him or otherwise,
/// is flattened, so that it settles on the ground where it fell instead of riding the limbs like rollers or being carried
/// off on a head. Who dies of the blow is his own affair, as it is of any other knock.
/// </summary>
sealed class Crushing : Component, IContactListener
{
    /// <summary>Of the contact's normal, which points from him to the load: this much up means he is under it.</summary>
    const float Underneath = 0.5f;

    /// <summary>
    /// A load that rolls meets people side on, and flattens whoever dies in its way as well: a body shoved ahead of it
    /// would ease the next one along at its own pace, where the load itself strikes him.
    /// </summary>
    public bool isRolling;

    /// <summary>The parts of the living that it rests on.</summary>
    readonly List<Collider> underneath = [];

    // The limbs keep passing through after the segment is put back, so each body is flattened once. A new skin brings
    // a new body.
    readonly HashSet<SceneObject> flattened = [];

    public void WhenContactBegan(Contact contact)
    {
        if (
            (contact.Normal.Y <= Underneath && !isRolling)
            || contact.Other.Owner.GetInParents<Character>() is not { } person
        )
            return;

        // He hears of the same contact, before or after this, and may die of it.
        if (person.IsKilled)
            Flatten(person);
        else
            underneath.Add(contact.Other);
    }

    public void WhenContactEnded(Contact contact) => underneath.Remove(contact.Other);

    protected override void WhenEnabled() => Character.OnKill += Character_OnKill;

    protected override void WhenDisabled()
    {
        Character.OnKill -= Character_OnKill;
        underneath.Clear();
    }

    void Character_OnKill(Character person)
    {
        if (underneath.RemoveAll(part => part.Owner.GetInParents<Character>() == person) > 0)
            Flatten(person);
    }

    void Flatten(Character person)
    {
        var body = person.CharacterRagdollController.ragdollBody;
        if (!flattened.Add(body))
            return;

        var load = Owner.GetAllInChildren<Collider>();
        foreach (var limb in body.GetAllInChildren<Collider>(includeInactive: true))
        foreach (var part in load)
            Physics.IgnoreContacts(limb, part);
    }
}
