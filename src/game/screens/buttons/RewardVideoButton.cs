/// <summary>The game's video button with a skip beside it; it waits for a video just as the kit's does.</summary>
public sealed class RewardVideoButton : RewardedVideoAdvertisingButton;
