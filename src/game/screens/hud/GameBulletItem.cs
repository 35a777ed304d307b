/// <summary>
/// Takes everything from HudPip, so a bullet changes its look without an animation.
/// </summary>
public sealed class GameBulletItem : HudPip;
