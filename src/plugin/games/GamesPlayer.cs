/*
 * Answers questions about the local player from the shared account, and signs that player in when
 * the account accepts it.
 */
namespace Velmara.Plugin;

sealed class GamesPlayer(GamesAccount account)
{
    public bool VxLocalUserGPGSIsAuthenticated() => account.IsSignedIn;

    public bool VxLocalUserGPGSIsUnderage() => false;

    /// <summary>
    /// An earlier sign-in survives a refusal, because |= only ever turns the flag on.
    /// </summary>
    public void VxLocalUserGPGSAuthenticate(NativeProxy? answer) =>
        answer.Send(account.IsSignedIn |= account.AcceptsSignIn);

    public string? VxLocalUserGPGSGetCurrentPlayerJSON() =>
        account.AnswerAsJson(
            new
            {
                id = GamesAccount.PlayerId,
                name = "player",
                displayName = "Player",
            }
        );
}
