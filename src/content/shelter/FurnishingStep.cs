/*
 * Describes one thing the player can build in a room and turns it into the game's upgrade data.
 * FurniturePlace works out a position and heading from a wall or a floor point. Build calls the
 * design methods in order, and Variant measures each model, polishes the premium one, takes its
 * icon and wraps the model as the upgrade's template.
 */
namespace Velmara.Content;

/// <summary>Where a piece stands in its room, and which way it faces.</summary>
readonly record struct FurniturePlace(Xyz At, float Yaw)
{
    /// <summary>
    /// The wall lies at z = -ToWall. Adding half the depth puts the piece's back against it: a bed
    /// of depth 1 is centred 0.5 in front. With depth 0 the origin is on the wall itself, as hung
    /// pieces need.
    /// </summary>
    public static FurniturePlace LeftWall(double along, double depth = 0, double height = 0) =>
        new((along, height, depth / 2 - RoomShell.ToWall), Yaw: 0);

    /// <summary>
    /// The same rule with x and z exchanged, and the piece turned by 90 degrees to face away from
    /// that wall.
    /// </summary>
    public static FurniturePlace RightWall(double along, double depth = 0, double height = 0) =>
        new((depth / 2 - RoomShell.ToWall, height, along), Yaw: 90);

    public static FurniturePlace Floor(double x, double z, float yaw = 45) => new((x, 0, z), yaw);
}

/// <summary>One slot of a room and its three designs, of which the last is the premium one.</summary>
sealed record FurnishingStep(
    string Thing,
    RoomUpgradeType Slot,
    FurniturePlace Place,
    params Func<SceneObject>[] Designs
)
{
    /// <summary>
    /// Height over depth. A rug of 1.1 by 0.1 by 0.8 is flat, since 0.1 is under 0.36 and its width
    /// is at least 0.9 of its depth.
    /// </summary>
    const float FlatterThan = 0.45f;
    const int IconSide = 320;

    static readonly Vector3 IconView = new(18, 205, 0);
    static readonly Vector3 FlatIconView = new(52, 195, 0);
    /// <summary>
    /// For models deeper than 1.4 times their width. A low one lands here too, because it fails the
    /// width test for flat models.
    /// </summary>
    static readonly Vector3 LongIconView = new(20, 232, 0);

    /// <summary>
    /// Runs the design methods afresh on each call. A method's name becomes its model's name, and
    /// the last in the list becomes premium, so appending a design moves that mark.
    /// </summary>
    public UpgradeInfo Build(string name) =>
        new()
        {
            Name = name,
            variants =
            [
                .. Designs.Select(
                    (design, i) => Variant(design().Named(design.Method.Name), isPremium: i == Designs.Length - 1)
                ),
            ],
        };

    /// <summary>Rugs are pictured from above, and vehicles from the side.</summary>
    static Vector3 ViewOf(Vector3 size) =>
        size.Y < size.Z * FlatterThan && size.X >= size.Z * 0.9f ? FlatIconView
        : size.Z > size.X * 1.4f ? LongIconView
        : IconView;

    /// <summary>Premium furniture is polished, and glints.</summary>
    static void Polish(SceneObject model, Bounds bounds)
    {
        // Views that already have another material keep it.
        foreach (var view in model.GetAllInChildren<MeshView>().Where(view => view.Material == Material.Default))
            view.Material = Material.Glossy;

        var glints = Sprays.Twinkles(perSecond: 2, radius: 1, size: 0.26, Color.White, HomeColors.Lemon) with
        {
            Loops = true,
            Offset = bounds.Centre,
            Spread = Spread.Box(bounds.Size, Vector3.UnitY),
        };
        model.AddChild(Effect.Of("Glints", glints));
    }

    UpgradeVariant Variant(SceneObject model, bool isPremium)
    {
        // The box around the meshes. Aggregate has no seed here, so a design without a mesh view
        // throws.
        var bounds = model
            .GetAllInChildren<MeshView>()
            .Select(view => view.Mesh!.Bounds)
            .Aggregate((all, part) => all.Including(part));
        // Measured before polishing, because the glints are spread over this box.
        if (isPremium)
            Polish(model, bounds);
        return new()
        {
            isPremium = isPremium,
            elementSprite = new Sprite(
                ModelIcon.Of(() => model, ViewOf(bounds.Size), IconSide, IconSide, outline: Palette.Ink)
            ),
            upgradeTemplates = [new() { upgradeType = Slot, template = ShelterContent.OnShelterLayer(model) }],
        };
    }
}
