using System.CommandLine;

namespace Velmara.Playtest;

/// <summary>How quickly the player sees and aims, from the moment the view is still to the lifting of the finger.</summary>
abstract class Pace
{
    public const string InstantName = "instant";
    public const string HumanName = "human";

    /// <param name="lookSeconds">How long a person looks; the instant pace does not.</param>
    public static Pace Named(string name, float lookSeconds = HumanPace.UsualLookSeconds) =>
        name == HumanName ? new HumanPace(lookSeconds) : new InstantPace();

    /// <summary>The command line's way to choose one.</summary>
    public static Option<string> Option() =>
        new Option<string>("--pace")
        {
            Description = "How quickly it sees and aims: at once, or as a person does",
            DefaultValueFactory = _ => InstantName,
        }.AcceptOnlyFromAmong(InstantName, HumanName);

    /// <summary>The command line's way to make a person slower or quicker to see.</summary>
    public static Option<float> LookOption()
    {
        var option = new Option<float>("--look")
        {
            Description = "With the human pace: seconds it looks once the view is still",
            DefaultValueFactory = _ => HumanPace.UsualLookSeconds,
        };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() is not (>= 0 and < float.PositiveInfinity))
                result.AddError("--look takes a number of seconds, 0 or more");
        });
        return option;
    }

    /// <summary>How long the view must have been still before the finger goes down.</summary>
    public abstract float LookSeconds { get; }

    /// <summary>Whether it raises the scope on a designed shot before its moment has come, and waits for it there.</summary>
    public abstract bool WaitsInTheScope { get; }

    /// <summary>The finger has just gone down in the middle of the screen.</summary>
    public abstract void Begin();

    /// <summary>Drags one frame's worth towards the mark; true once the finger may lift, for the shot would hit it.</summary>
    public abstract bool Track(IHand hand, Mark mark);

    /// <summary>Whether what the hand did, shot after shot, kept to this pace.</summary>
    public virtual bool IsKeptBy(WatchedHand hand) => true;

    protected static Ray Crosshairs => GameRoots.GameCamera.ViewportRay(new Vector2(0.5f));

    /// <summary>Where the pointer has to go for the aim to settle on this place.</summary>
    protected static Vector2 PointerFor(Vector3 place)
    {
        var (camera, rig) = (GameRoots.GameCamera, Services.Quorb.ShotHandler!.BulletCameraController);
        var wanted = Quaternion.Looking(rig.Owner.ToLocalDirection(place - camera.Owner.Position)).Euler;
        var turn = new Vector2(
            Maths.AngleBetween(rig.CameraRotationDelta.X, wanted.Y),
            -Maths.AngleBetween(rig.CameraRotationDelta.Y, wanted.X)
        );
        var degreesPerPixel = rig.ScopeFieldOfView * 2 / (Display.Width * 0.98f);
        return Pointer.Position + turn / degreesPerPixel;
    }
}
