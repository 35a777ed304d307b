public static class GameStateExtensions
{
    /// <summary>True while the player is at the stand, except during a shot seen through the scope.</summary>
    public static bool IsInGameState(this GameStateType state) =>
        state is GameStateType.ShootDefault or GameStateType.Aiming or GameStateType.BulletFlight;
}
