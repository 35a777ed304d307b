namespace Modules.UiKit;

public struct StarButton
{
    public Button button;

    /// <summary>Makes the star bounce until a rating is chosen.</summary>
    public Animator bounceAnimator;
    public Image fillStar;
}
