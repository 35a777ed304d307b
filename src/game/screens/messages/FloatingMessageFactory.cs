/*
 * Pops short-lived texts and banners onto the interface, each driven by one tween sequence. For
 * texts, a world position is turned into a viewport anchor, the anchor into an interface position,
 * and CreateMessage does the rest, so callers enter at whichever stage they hold. Texts are popped
 * from a pool and go back when their sequence completes, while banners are instantiated and
 * destroyed. Both are put in place by the same helper.
 */
using Modules.General.Obsolete;

/// <summary>Pops texts and banners up over the interface. Anchors run from 0 to 1, from the lower left of the screen.</summary>
public static class FloatingMessageFactory
{
    /// <summary>
    /// A banner lasts 0.4 + 0.5 + 0.1 + 0.05 = 1.05 seconds unless its sequence is killed earlier.
    /// </summary>
    const float BannerGrowSeconds = 0.4f;
    const float BannerHoldSeconds = 0.5f;
    const float BannerShrinkSeconds = 0.1f;
    const float BannerGoneSeconds = 0.05f;

    public static readonly Vector2 BannerAnchor = new(0.5f, 0.6f);

    public static FloatingMessage CreateMessageWithCustomAnchor(string? text, string templatePath, Vector2 anchor) =>
        CreateMessage(text, templatePath, ToInterface(anchor));

    public static FloatingMessage CreateMessageAtWorldPosition(
        string? text,
        string templatePath,
        Vector3 startWorldPosition
    ) => CreateMessageWithCustomAnchor(text, templatePath, GameRoots.GameCamera.WorldToViewport(startWorldPosition).XY);

    /// <summary>
    /// The returned message is the caller's only until its sequence completes; after that the pool
    /// may hand the same object to another call.
    /// </summary>
    public static FloatingMessage CreateMessage(string? text, string templatePath, Vector3 uiPosition)
    {
        var copy = PoolManager.Instance.PoolForObject(Templates.Load<SceneObject>(templatePath)).Pop()!;
        var message = copy.Require<FloatingMessage>();
        var settings = Data.FloatingMessages.MessageSettings;
        message.SetText(text);
        Place(GameRoots.GuiRoot.AddChild(copy), uiPosition);
        copy.LocalEuler = new Vector3(0, 0, Chance.Range(settings.rotationBorders.X, settings.rotationBorders.Y));
        // One random number serves all three axes, so the text keeps its proportions.
        copy.LocalScale = new Vector3(Chance.Range(settings.scaleBorders.X, settings.scaleBorders.Y));

        Tween
            .Sequence()
            .Append(message.label.TweenAlpha(1, settings.appearDuration).WithEase(settings.easeShow))
            .Join(
                copy.ShakeScale(
                    new Shake(settings.durationShaking, settings.strength, settings.vibrato, settings.randomness)
                )
            )
            .AppendWait(settings.hideDelay)
            .Append(message.label.TweenAlpha(0, settings.hideDuration).WithEase(settings.easeHide))
            .WithTarget(message)
            .OnComplete(() =>
            {
                message.Alpha = 1;
                copy.ReturnToPool();
            });
        return message;
    }

    /// <summary>The banner goes when its sequence ends or is killed.</summary>
    public static Sequence CreateCustomMessage(FloatingMessagesData.CustomMessageType type, Vector2 anchor)
    {
        var template = Templates.Load<SceneObject>(Paths.Gui.GetCustomFloatingMessagePathByType(type));
        var banner = Template.Instantiate(template, GameRoots.GuiRoot);
        Place(banner, ToInterface(anchor));
        banner.LocalScale = Vector3.Zero;

        return Tween
            .Sequence()
            .Append(banner.TweenScale(1, BannerGrowSeconds).WithEase(Ease.OutBack))
            .AppendWait(BannerHoldSeconds)
            .Append(banner.TweenScale(0, BannerShrinkSeconds).WithEase(Ease.InBack))
            .AppendWait(BannerGoneSeconds)
            .OnKill(banner.Destroy);
    }

    static Vector3 ToInterface(Vector2 anchor) => GameRoots.GuiCamera.ViewportToWorld(anchor.ToVector3());

    static void Place(SceneObject message, Vector3 uiPosition)
    {
        // The world position comes first and the local depth is flattened after it; in reverse
        // order the world position would bring its depth back.
        message.Position = uiPosition;
        message.LocalPosition = message.LocalPosition with { Z = 0 };
    }
}
