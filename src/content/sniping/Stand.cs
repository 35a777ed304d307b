/*
 * Builds the shooting stand as a set of named places under one root, which the ShootingStand
 * component then holds by role. Place makes each of them, and WeaponPlace adds the smaller scale
 * for the two weapon poses. The only thing modelled here is the ammunition box that serves as a
 * seat.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The places on the sniper's stand. Its origin is on the floor, under the eye; the theme supplies the model.</summary>
static class Stand
{
    /// <summary>
    /// AmmoBox derives its parts from this height, so the lid's top stays level with it.
    /// </summary>
    const double SeatHeight = 0.42;

    /// <summary>Smaller and nearer to the eye, the weapon looks the same but stays clear of the parapet.</summary>
    const float FiringScale = 0.55f;

    /// <summary>
    /// Shared by the box and the avatar, which also have the same turn, so that they stay together
    /// when it changes.
    /// </summary>
    static readonly Xyz Seat = (-0.75, 0, -0.75);

    public static ShootingStand Build()
    {
        var root = new SceneObject("ShootingStand");
        var model = Place("Model", at: default);
        new SceneObject("None", model).Add<MeshView>();
        Place("Seat", Seat, turn: (0, 150, 0)).Show(AmmoBox());
        return root.Add(
            new ShootingStand
            {
                meshModelRoot = model,
                characterRoot = Place("Avatar", Seat, turn: (0, 150, 0)),
                cameraStartRoot = Place("MenuView", at: (0.1, 3.1, -5.9), turn: (11, -2, 0)),
                cameraIngameRoot = Place("FiringView", at: (0, 1.5, 0), turn: (9, 0, 0)),
                weaponRoot = WeaponPlace("WeaponRaised", at: (0.16, 1, 0.68), turn: (-3, -18, -4)),
                weaponUpRoot = WeaponPlace("WeaponLowered", at: (0.3, 0.7, 0.45), turn: (5, -45, 12)),
            }
        );

        SceneObject WeaponPlace(string name, Xyz at, Xyz turn)
        {
            var place = Place(name, at, turn);
            place.LocalScale = new(FiringScale);
            return place;
        }

        SceneObject Place(string name, Xyz at, Xyz turn = default) =>
            new(name, root) { LocalPosition = at, LocalEuler = turn };
    }

    /// <summary>
    /// With a seat height of 0.42, the body fills 0 to 0.34 and the lid 0.32 to 0.42, overlapping
    /// so that no gap shows. The iron bands run from -0.005 to 0.425, just proud of both, which
    /// keeps their faces from coinciding with the lid's.
    /// </summary>
    static Mesh AmmoBox()
    {
        var olive = Color.Hex(0x7C9455);
        return new MeshBuilder()
            .Box(olive, (0.95, SeatHeight - 0.08, 0.56), at: (0, SeatHeight / 2 - 0.04, -0.06))
            .Box(olive.Lighter(0.15f), (1, 0.1, 0.6), at: (0, SeatHeight - 0.05, -0.06))
            .Mirror(side => side.Box(Iron, (0.08, SeatHeight + 0.01, 0.62), at: (0.36, SeatHeight / 2, -0.06)))
            .Build();
    }
}
