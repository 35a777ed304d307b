/// <summary>One way for a <see cref="DestroyableLevelObject"/> to end.</summary>
public interface IDestroyableController
{
    void InitializeController();

    bool CanKill(float receiveForce);

    void Kill();

    void ResetStateController();
}
