public static class GameStateExtensions
{
    /// <summary>True while the player is at the stand, except during a shot seen through the scope.</summary>
    public static bool IsInGameState(this GameStateType state) =>
        state is GameStateType.ShootDefault or GameStateType.Aiming or GameStateType.BulletFlight;

    /// <summary>True while the view is narrowed to the scope's.</summary>
    public static bool IsSeenThroughScope(this GameStateType state) =>
        state is GameStateType.Aiming or GameStateType.BulletFlightInScope;
}
