/*
 * Plays the games service against the account it is given. Scores and unlocks go through Change,
 * which applies them only for a signed-in player and a known id. The load methods build their rows
 * from the same account and send them through its AnswerAsJson, where a scripted answer comes
 * first and a signed-out player gets an empty text.
 */
namespace Velmara.Plugin;

/// <summary>Leaderboards on which the player is alone, and achievements that exist once they are unlocked.</summary>
sealed class GamesService(GamesAccount account)
{
    const int CurrentPlayerBoard = 0;

    public GamesAccount Account => account;

    // There is no server to connect to or to authorise with, and no screen of the service to show.
    public void VxSocialGPGSInit(string? webClientId) { }

    public string VxSocialGPGSGetServerAuthCode() => "";

    public void VxSocialGPGSShowAchievementsUI() { }

    public void VxSocialGPGSShowLeaderboardUI() { }

    /// <summary>
    /// Permissions stay in the account, so those granted earlier count again after the next
    /// sign-in.
    /// </summary>
    public void VxSocialGPGSSignOut() => account.IsSignedIn = false;

    public bool VxSocialGPGSHasPermission(int permission) =>
        account.IsSignedIn && account.Permissions.Contains(permission);

    public void VxSocialGPGSRequestPermission(int permission, NativeProxy? answer)
    {
        if (account.IsSignedIn)
            account.Permissions.Add(permission);

        answer.Send(account.IsSignedIn);
    }

    /// <summary>
    /// Keeps the higher score: with a best of 50, a 30 changes nothing and an 80 replaces it. A
    /// first score is compared with itself, so even a negative one is stored.
    /// </summary>
    public void VxSocialGPGSSubmitScore(long score, string? board, NativeProxy? answer) =>
        Change(
            board,
            id => account.BestScores[id] = Math.Max(score, account.BestScores.GetValueOrDefault(id, score)),
            answer
        );

    public void VxSocialGPGSLoadScores(string? board, int boardType, int timeSpan, int rowCount, NativeProxy? answer)
    {
        object[] rows = account.BestScores.TryGetValue(board ?? "", out var score)
            ?
            [
                new
                {
                    score,
                    displayScore = $"{score}",
                    playerId = GamesAccount.PlayerId,
                    rank = 1,
                },
            ]
            : [];
        // The current player's board gets one bare row, or an empty text without a score; other
        // types get an array, which may be empty.
        answer.Send(account.AnswerAsJson(boardType == CurrentPlayerBoard ? rows.FirstOrDefault() : rows));
    }

    public void VxSocialGPGSUnlockAchievement(string? achievement, NativeProxy? answer) =>
        Change(achievement, account.UnlockedAchievements.Add, answer);

    /// <summary>
    /// Unlocking twice adds the id twice, so duplicates are dropped here.
    /// </summary>
    public void VxSocialGPGSLoadAchievements(NativeProxy? answer) =>
        answer.Send(
            account.AnswerAsJson(
                account
                    .UnlockedAchievements.Distinct()
                    .Select(id => new
                    {
                        id,
                        name = id,
                        state = "Unlocked",
                    })
            )
        );

    void Change(string? id, Action<string> change, NativeProxy? answer)
    {
        var isAllowed = account.IsSignedIn && id != null;
        if (isAllowed)
            change(id!);

        answer.Send(isAllowed);
    }
}
