/*
 * Keeps one saved game as text in the account, and reports loads and saves through the two
 * callbacks that VxSavedGamesGPGSSetCallbacks last stored.
 */
namespace Velmara.Plugin;

sealed class SavedGames(GamesAccount account)
{
    NativeProxy? saved;
    NativeProxy? loaded;

    public void VxSavedGamesGPGSInit() { }

    public void VxSavedGamesGPGSSetCallbacks(NativeProxy? whenSaved, NativeProxy? whenLoaded) =>
        (saved, loaded) = (whenSaved, whenLoaded);

    public void VxSavedGamesGPGSLoadGameProgress() => loaded.Send(account.Answer(account.CloudSave));

    public void VxSavedGamesGPGSSaveGameProgress(string json)
    {
        // A refused save leaves the earlier text in place and reports false.
        var isAccepted = account.IsSignedIn && account.AcceptsSaves;
        if (isAccepted)
            account.CloudSave = json;

        saved.Send(isAccepted);
    }

    public void VxSavedGamesGPGSDeleteGameProgress() => account.CloudSave = "";
}
