/// <summary>
/// Top-level states that GameManager.SetGameState moves between and announces to listeners.
/// </summary>
public enum GameStateType
{
    None,
    Menu,
    LaunchLevel,
    ShootDefault,
    Aiming,
    BulletFlight,
    SegmentSwitch,
    Result,
    BulletFlightInScope,
    Shelter,
    ShootMeasurer,
}
