namespace Velmara.Content;

/// <summary>
/// Makes a load so heavy that nobody lives under it: whoever it comes down on dies and is flattened, so that his body
/// no longer holds it up. It settles on the ground where it fell, instead of riding the limbs like rollers or being
/// carried off on a head.
/// </summary>
sealed class Crushing : Component, IContactListener
{
    /// <summary>Of the contact's normal, which points from him to the load: this much up means he is under it.</summary>
    const float Underneath = 0.5f;

    // The limbs keep passing through after the segment is put back, so each body is flattened once. A new skin brings
    // a new body.
    readonly HashSet<SceneObject> flattened = [];

    public void WhenContactBegan(Contact contact)
    {
        if (contact.Normal.Y <= Underneath || contact.Other.Owner.GetInParents<Character>() is not { } person)
            return;

        person.Kill();
        if (flattened.Add(person.CharacterRagdollController.ragdollBody))
            Flatten(person.CharacterRagdollController.ragdollBody);
    }

    void Flatten(SceneObject body)
    {
        var load = Owner.GetAllInChildren<Collider>();
        var limbs = body.GetAllInChildren<Collider>(includeInactive: true);
        foreach (var limb in limbs)
        foreach (var part in load)
            Physics.IgnoreContacts(limb, part);
    }
}
