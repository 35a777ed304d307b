namespace AbTest;

/// <summary>One player's values: the remote configuration, the group and the sampling draw.</summary>
public interface IAbTestManifest
{
    void PopulateTestsData(IReadOnlyDictionary<Type, IAbTestData> testsData);

    /// <returns>Whether this player drops the listed events.</returns>
    bool PopulateSamplingData(out List<string> blockedEvents);
}
