namespace Velmara.Playtest;

/// <summary>How a scripted player's pointer reaches the game. Points are in <see cref="Display"/> pixels.</summary>
interface IHand
{
    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);
}

/// <summary>Enters where the window's mouse does.</summary>
sealed class DirectHand : IHand
{
    public void Press(Vector2 point) => Pointer.Press(point);

    public void Move(Vector2 point) => Pointer.Move(point);

    public void Release(Vector2 point) => Pointer.Release(point);
}
