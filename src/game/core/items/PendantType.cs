/// <summary>The numbers are stored in saved games: add new values at the end.</summary>
public enum PendantType
{
    None,
    Clover,
    Smile,
    Egg,
    Heart,
    Sheep,
    Joystick,
    Shark,
    Paw,
    Mushroom,
    Camera,
    Cactus,
    Sousage,
    Radish,
    Unicorn,
    Cat,
    Banana,
    Ghost,
    Catman,
}
