/// <summary>A character's look.</summary>
public enum CharacterType
{
    /// <summary>
    /// A CharactersGroupInfo field that was never filled in holds this zero value.
    /// </summary>
    None,
    ZkThief,
    ZkThiefBoss,
    ZkThiefBomb,
    ZkThiefRed,
    ZkThiefBossRed,
    ZkThiefBombRed,
    RedGuy,
    RedGuyBoss,
    RedGuyBomb,
    SimpleZombie,
    SimpleCivilian,
}
