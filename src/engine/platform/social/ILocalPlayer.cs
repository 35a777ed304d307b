namespace Velmara.Engine;

/// <summary>The player at this device.</summary>
public interface ILocalPlayer : IPlayerProfile
{
    bool authenticated { get; }
    IPlayerProfile[] friends { get; }
    bool underage { get; }

    void Authenticate(Action<bool>? callback);

    /// <param name="callback">Also receives the reason of a failure.</param>
    void Authenticate(Action<bool, string>? callback);

    void LoadFriends(Action<bool>? callback);
}
