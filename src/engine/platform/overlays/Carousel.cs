namespace Velmara.Engine;

/// <summary>Shows one of several objects.</summary>
public sealed class Carousel : Component
{
    public List<SceneObject> slides = [];

    /// <summary>Counts on from the first slide after the last.</summary>
    public void TurnTo(int turn)
    {
        for (var i = 0; i < slides.Count; i++)
            slides[i].IsActive = i == turn % slides.Count;
    }
}
