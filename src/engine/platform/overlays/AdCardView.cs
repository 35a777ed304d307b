namespace Velmara.Engine;

/// <summary>The parts of a full-screen ad.</summary>
public sealed class AdCardView : Component
{
    public Carousel ads = null!;
    public Button closeButton = null!;

    /// <summary>Holds the next two, and shows only in a rewarded ad.</summary>
    public SceneObject countdown = null!;
    public Label countdownText = null!;
    public Image countdownFill = null!;
}
