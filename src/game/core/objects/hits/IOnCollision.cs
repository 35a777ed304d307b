/// <summary>Hears of contacts from a <see cref="CollisionReporter"/>.</summary>
public interface IOnCollision
{
    void OnCollision(Contact collision, bool isEnter);
}
