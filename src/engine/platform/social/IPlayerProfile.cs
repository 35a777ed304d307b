/*
 * Gives a read-only view of a player, which ILocalPlayer extends with sign-in and friends.
 */
namespace Velmara.Engine;

public enum PlayerPresence
{
    Online = 0,
    Offline = 1,
}

public interface IPlayerProfile
{
    string? id { get; }
    string? userName { get; }
    Texture? image { get; }
    bool isFriend { get; }
    PlayerPresence state { get; }
}
