namespace UaMenu.V2;

/// <summary>Gives the menu the input that a desktop lacks: while F1 is held, four fingers lie on the screen.</summary>
public sealed class MenuEventSystem : Component
{
    protected override void EachFrame() =>
        Pointer.HoldExtraFingers(Keyboard.IsHeld(KeyboardKey.F1) ? DevContent.OpeningFingers : 0);

    protected override void WhenDisabled() => Pointer.HoldExtraFingers(0);
}
