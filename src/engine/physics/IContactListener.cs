namespace Velmara.Engine;

/// <summary>
/// A component beside a collider, or beside the body that carries it, which hears of its contacts. The calls come after
/// the physics step, so a listener may change the scene freely.
/// </summary>
public interface IContactListener
{
    void WhenContactBegan(Contact contact);

    void WhenContactEnded(Contact contact) { }
}
