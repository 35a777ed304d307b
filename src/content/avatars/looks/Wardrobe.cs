/*
 * Chooses the outfit for a saved skin by calling one factory method of the look classes. The value
 * only selects a look, and its name often says nothing about the result.
 */
namespace Velmara.Content;

/// <summary>Which look each saved skin value stands for. Red is kept for enemies.</summary>
static class Wardrobe
{
    /// <summary>
    /// Go by the pairs, not the names: Five_Element, for example, gives the chef. Changing a pair
    /// changes what players with that saved value wear. A new enum member needs its own arm here,
    /// because a value without one throws ArgumentOutOfRangeException instead of falling back to
    /// the scout.
    /// </summary>
    public static Outfit Of(PlayerSkinType type) =>
        type switch
        {
            PlayerSkinType.Default => Townsfolk.Scout(),
            PlayerSkinType.Five_Element => Townsfolk.Chef(),
            PlayerSkinType.Bunny => Mascots.Rabbit(),
            PlayerSkinType.Deadpool => Adventurers.Diver(),
            PlayerSkinType.Hunter => Animals.Stag(),
            PlayerSkinType.Leon => Animals.Lion(),
            PlayerSkinType.Magnum => Adventurers.Wizard(),
            PlayerSkinType.Police => Townsfolk.Constable(),
            PlayerSkinType.Punisher => Mascots.Bee(),
            PlayerSkinType.Rembo => Animals.Penguin(),
            PlayerSkinType.SCell => Mascots.Cactus(),
            PlayerSkinType.Swat => Mascots.Robot(),
            PlayerSkinType.Assassin => Animals.Panda(),
            PlayerSkinType.Catman => Adventurers.Astronaut(),
            PlayerSkinType.Geralt => Townsfolk.Granny(),
            PlayerSkinType.Harley => Adventurers.Viking(),
            PlayerSkinType.Hitman => Adventurers.Pirate(),
            PlayerSkinType.John => Animals.Frog(),
            PlayerSkinType.KillBill => Adventurers.Knight(),
            PlayerSkinType.Lara => Mascots.Shark(),
            PlayerSkinType.Legolas => Mascots.Snowman(),
            PlayerSkinType.Walker => Townsfolk.Dancer(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
