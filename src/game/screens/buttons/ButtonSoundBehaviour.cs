/// <summary>A silent click hook; the kit's <see cref="UiSoundPlayer"/> is what makes a button sound.</summary>
public sealed class ButtonSoundBehaviour : Component, IClickHandler
{
    public void WhenClicked(PointerEvent pointer) { }
}
