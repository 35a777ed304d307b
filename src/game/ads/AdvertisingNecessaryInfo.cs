/// <summary>Counts the screens after a win as part of the level just won.</summary>
public sealed class AdvertisingNecessaryInfo : AdsNecessaryInfoServiceImplementation
{
    public override int CurrentPlayerLevel =>
        Services.Level.IsLastFinishLevel ? Math.Max(base.CurrentPlayerLevel - 1, 1) : base.CurrentPlayerLevel;
}
