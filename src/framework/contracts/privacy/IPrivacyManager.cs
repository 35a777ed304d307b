namespace Modules.General.Abstraction;

public interface IPrivacyManager
{
    /// <summary>True once the player has answered the consent dialogs.</summary>
    bool IsPrivacyButtonAvailable { get; }
    bool WasPersonalDataDeleted { get; set; }

    /// <summary>Answers, on the main thread, with success and the address of this player's terms page.</summary>
    void GetTermsAndPolicyURI(Action<bool, string?> callback);
}
