/*
 * Supplies the table that links each character type to its skin and says which types make up each
 * group. Register has the skins registered, then hands the catalogue the Table method itself,
 * which runs when the catalogue calls it.
 */
using static CharactersData;
using static CharacterType;

namespace Velmara.Content;

/// <summary>The table of who wears what.</summary>
static class PeopleContent
{
    public static void Register()
    {
        CastSkins.Register();
        Catalogue.Add(Paths.Data.CharactersDataPath, Table);
    }

    /// <summary>
    /// ToDictionary throws if a type is listed twice. The groups are written into the dictionary
    /// that CharactersData already holds, not into a new one.
    /// </summary>
    static CharactersData Table() =>
        new()
        {
            characters = CastSkins.Types.ToDictionary(
                type => type,
                type => new AssetLinkWrapper { link = AssetLink.To(CastSkins.PathOf(type)) }
            ),
            charactersGroups =
            {
                [CharactersGroup.Zk] = Gang(ZkThief, ZkThiefBoss, ZkThiefBomb),
                [CharactersGroup.ZkRed] = Gang(ZkThiefRed, ZkThiefBossRed, ZkThiefBombRed),
                [CharactersGroup.Red] = Gang(RedGuy, RedGuyBoss, RedGuyBomb),
            },
            currentCharactersGroup = CharactersGroup.Red,
            playerSkins = Avatars.Definitions(),
        };

    /// <summary>
    /// Gangs differ in three roles; zombie and civilian are shared.
    /// </summary>
    static CharactersGroupInfo Gang(CharacterType regular, CharacterType boss, CharacterType bomber) =>
        new()
        {
            regularCharacter = regular,
            bossCharacter = boss,
            bombCharacter = bomber,
            zombieCharacter = SimpleZombie,
            civilianCharacter = SimpleCivilian,
        };
}
