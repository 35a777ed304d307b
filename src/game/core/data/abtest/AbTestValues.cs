/// <summary>Copies the A/B values over the designers' data assets, once at start-up.</summary>
static class AbTestValues
{
    /// <summary>
    /// Needs Data.Initialize to have run, because the values are written into the assets it loads.
    /// </summary>
    public static void Apply(QuorbAbData ab)
    {
        // In the editor the assets keep the designers' values, while the collision rules below
        // still follow the A/B data.
        if (!App.IsEditor)
            ApplyToAssets(ab);

        // The flag is turned round, as the physics call takes what to ignore: enabled collisions
        // give false.
        var ignore = !ab.areCollisionWithFracturesEnabled;
        Physics.IgnoreLayers(LayerManager.CharacterLayer, LayerManager.FracturesLayer, ignore);
        Physics.IgnoreLayers(LayerManager.DefaultLayer, LayerManager.FracturesLayer, ignore);
    }

    static void ApplyToAssets(QuorbAbData ab)
    {
        // Only this step catches its errors; an exception from a later one stops the rest and
        // reaches the caller, leaving the collision rules unset.
        ApplyToLevels(ab);
        Data.Collections.UpdateAbTestValues(ab);
        Data.Characters.InitializeAbTestValues(ab.charactersGroupType);
        Data.BulletFlight.SetAbTestData(ab);
        Data.Shelter.SetAbTestData(ab);
        Data.ShootMeasurer.UpdateAbTestValues(ab);
        Data.Shop.UpdateAbTestValues(ab);
        Data.Lottery.UpdateAbTestValues(ab);
    }

    static void ApplyToLevels(QuorbAbData ab)
    {
        try
        {
            Data.Levels.UpdateAbTestValues(ab);
        }
        catch (Exception error)
        {
            // Whatever the server sent, the player must get past the loader.
            Log.Error($"The remote level groups are unusable, so the default ones are played: {error.Message}");
            // Replaces the groups as a whole, so the levels do not depend on how far the failed
            // update got.
            Data.Levels.SetAbGroups(DefaultLevelGroups.Create());
        }
    }
}
