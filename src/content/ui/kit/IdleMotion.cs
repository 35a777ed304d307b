namespace Velmara.Content;

/// <summary>Endless motion that keeps a screen alive. It runs in real time, and owns the scale or turn it animates.</summary>
public static class IdleMotion
{
    static readonly Clip Pulse = new Clip(1.1f, loops: true).Scale("", (0, 1), (0.55f, 1.07f), (1.1f, 1));
    static readonly Clip Bob = new Clip(2, loops: true).Offset("", (0, 0, 0, 0), (1, 0, 18, 0), (2, 0, 0, 0));
    static readonly Clip Wiggle = new Clip(2, loops: true).Turn(
        "",
        (0, 0, 0, 0),
        (0.1f, 0, 0, 9),
        (0.25f, 0, 0, -9),
        (0.4f, 0, 0, 6),
        (0.55f, 0, 0, 0),
        (2, 0, 0, 0)
    );

    extension<T>(T piece)
        where T : EngineObject
    {
        /// <summary>For a button, pulse a group round it: the button's own scale belongs to the press.</summary>
        public T Pulsing() => Play(piece, Pulse);

        /// <summary>Floats up and down. Not for the child of a row or column.</summary>
        public T Bobbing() => Play(piece, Bob);

        public T Wiggling() => Play(piece, Wiggle);

        public T Spinning(float secondsPerTurn) =>
            Play(
                piece,
                new Clip(secondsPerTurn, loops: true).Euler("", (0, 0, 0, 0), (secondsPerTurn, 0, 0, -360, Ease.Linear))
            );

        /// <summary>A pulse for code that switches an animator on and off.</summary>
        public Animator PulseAnimator() =>
            Placement
                .ObjectOf(piece)
                .Add(
                    new Animator
                    {
                        Graph = new AnimatorGraph().State(nameof(Pulse), Pulse),
                        IsInRealTime = true,
                        RestsWhenDisabled = true,
                    }
                );
    }

    static T Play<T>(T piece, Clip clip)
        where T : EngineObject
    {
        Placement.ObjectOf(piece).Add(new ClipPlayer { Clip = clip, IsInRealTime = true });
        return piece;
    }
}
