/// <summary>Keyboard cheats for development.</summary>
static class DebugKeys
{
    const int Plenty = 99999;
    const int SomeHammers = 15;

    /// <summary>
    /// Acts when a key is released, so holding it down does not repeat the cheat; call it once per
    /// frame.
    /// </summary>
    public static void Handle(GameStateType state)
    {
        var player = Services.PlayerData;
        if (Keyboard.WentUp(KeyboardKey.M))
            player.Money = Plenty;
        if (Keyboard.WentUp(KeyboardKey.H))
            player.Hammers = SomeHammers;
        if (Keyboard.WentUp(KeyboardKey.K))
            player.Keys = PlayerDataService.MaxKeys;
        if (Keyboard.WentUp(KeyboardKey.P))
            player.CurrentGiftProgress = Plenty;
        // The keys below act only in the states IsInGameState accepts, so not during
        // BulletFlightInScope.
        if (!state.IsInGameState())
            return;

        if (Keyboard.WentUp(KeyboardKey.R))
            Services.Level.ActiveLevel?.ResetActiveSegment();
        if (Keyboard.WentUp(KeyboardKey.E))
            Services.Level.FinishLevel(isWin: true, lastSegmentIndex: 0);
        if (Keyboard.WentUp(KeyboardKey.I))
        {
            // Enum.GetValues passes each declared value, so types added to these enums later are
            // unlocked here too.
            player.UnlockWeapons(Enum.GetValues<WeaponType>());
            player.UnlockScopes(Enum.GetValues<ScopeType>());
            player.UnlockPendant(Enum.GetValues<PendantType>());
        }
    }
}
