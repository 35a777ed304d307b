/// <summary>A character's role. All but civilians must fall for a segment to be won.</summary>
public enum LevelCharacterType
{
    None,
    Enemy,
    Civilian,
    Zombie,
}
