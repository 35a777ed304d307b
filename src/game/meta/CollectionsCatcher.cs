/// <summary>The collections button as it slides in from the right edge to catch a flying item. Made while the button is at rest.</summary>
/// <param name="button">The button.</param>
/// <param name="stop">Marks where it slides to.</param>
/// <param name="opening">The point of the button that the item flies to.</param>
sealed class CollectionsCatcher(SceneObject button, SceneObject stop, SceneObject opening)
{
    const float SlideShareOfFlight = 0.6f;
    const float SqueezedScale = 0.9f;
    const float ConfettiSeconds = 5;

    readonly Vector3 home = button.Position;

    /// <summary>Where the opening will be once the button has slid in.</summary>
    public Vector3 CatchPoint { get; } =
        opening.Position + Vector3.Left * MathF.Abs(stop.Position.X - button.Position.X);

    /// <summary>Slides in and squeezes under confetti, ending together with a flight that starts at the same time.</summary>
    public Sequence Catch(float flightSeconds, Action<Vfx>? onConfetti = null)
    {
        var slideSeconds = flightSeconds * SlideShareOfFlight;
        return Tween
            .Sequence()
            .AppendWait(flightSeconds / 2)
            .AppendCall(ThrowConfetti)
            .Append(button.TweenScale(SqueezedScale, flightSeconds / 4))
            .Append(button.TweenScale(1, flightSeconds / 4))
            .Insert(
                flightSeconds - slideSeconds,
                button.TweenPosition(stop.Position, slideSeconds).WithEase(Ease.OutBack)
            );

        void ThrowConfetti()
        {
            var confetti = Services.Vfx.CreateVfx(VfxService.VfxType.ConfettiUi, opening, ConfettiSeconds);
            onConfetti?.Invoke(confetti);
        }
    }

    public Tween Withdraw(float seconds) => button.TweenPosition(home, seconds).WithEase(Ease.InBack);
}
