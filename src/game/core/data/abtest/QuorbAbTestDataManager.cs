/*
 * Registration fetches the A/B data, stores it, publishes the manager in the locator and then
 * reports completion; without data it reports failure and publishes nothing.
 */
using Foundation.Ioc;

/// <summary>Fetches the game's filled A/B data from the A/B service and publishes it in the locator.</summary>
public sealed class QuorbAbTestDataManager : IQuorbAbTestDataManager, IRegisterable
{
    public int Order => 3;
    public int ServiceId => 1000;
    /// <summary>
    /// Null until Register succeeds, despite the non-nullable type.
    /// </summary>
    public QuorbAbData QuorbAbData { get; private set; } = null!;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        CustomDebug.Log("Registering QuorbAbTestDataManager");
        if (Locator.AbTestService?.GetTestData<QuorbAbData>() is not { } data)
        {
            onError?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Set before publishing, so whoever finds the manager in the locator finds its data too.
        QuorbAbData = data;
        Locator.CreateServiceSingleton<IQuorbAbTestDataManager, QuorbAbTestDataManager>(this);
        onComplete?.Invoke();
    }
}
