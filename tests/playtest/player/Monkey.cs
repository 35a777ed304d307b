namespace Velmara.Playtest;

/// <summary>Does what no careful player would: clicks and drags anywhere at any moment, and walks away in the middle.</summary>
sealed class Monkey(Sitting sitting, Dice dice)
{
    const float LongestAbsenceSeconds = 20;

    public void Act()
    {
        Action deed = dice.Range(0, 100) switch
        {
            < 25 => () => sitting.Click(Anywhere()),
            < 55 => ClickAButton,
            < 70 => Hammer,
            < 92 => Drag,
            < 95 => () => Pointer.TurnWheel(dice.Range(-3, 4)),
            < 98 => LookAway,
            _ => Minimise,
        };
        deed();
        // Mostly a few frames, so that deeds land in the middle of transitions.
        sitting.Wait(MathF.Pow(dice.Value, 4) * 2);
    }

    Vector2 Anywhere() => new(dice.Value * Display.Width, dice.Value * Display.Height);

    /// <summary>An ad's close button is one of them, so videos are cut short too.</summary>
    List<Vector2> Buttons() =>
        [
            .. Scene
                .Objects()
                .Select(thing => thing.Get<Button>())
                .OfType<Button>()
                .Where(PointerRouter.CanClick)
                .Select(button => button.Rect.ScreenCentre),
        ];

    Vector2 OneOf(List<Vector2> points) => points.Count > 0 ? points[dice.Range(0, points.Count)] : Anywhere();

    void ClickAButton() => sitting.Click(OneOf(Buttons()));

    /// <summary>Goes on clicking where buttons were, whatever has become of them.</summary>
    void Hammer()
    {
        var buttons = Buttons();
        var point = OneOf(buttons);
        for (var left = dice.Range(2, 8); left > 0; left--)
        {
            sitting.Hand.Press(point);
            sitting.Hand.Release(point);
            sitting.Wait(dice.Value * 0.1f);
            point = dice.Value < 0.5f ? point : OneOf(buttons);
        }
    }

    void Drag()
    {
        var from = Anywhere();
        var to = Vector2.Lerp(from, Anywhere(), dice.Value * dice.Value * 2);
        sitting.Hand.Press(from);
        for (int frame = 1, frames = dice.Range(1, 70); frame <= frames; frame++)
        {
            sitting.Step();
            sitting.Hand.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        if (dice.Value < 0.05f)
            Minimise();
        sitting.Hand.Release(to);
    }

    void LookAway()
    {
        App.SetFocus(false);
        sitting.Wait(dice.Value);
        App.SetFocus(true);
    }

    void Minimise()
    {
        App.SetFocus(false);
        App.SetPaused(true);
        sitting.Wait(dice.Value * LongestAbsenceSeconds);
        App.SetPaused(false);
        App.SetFocus(true);
    }
}
