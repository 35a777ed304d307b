/*
 * Joins a promotion's data with the callbacks that receive its impression result.
 */
namespace CrossPromo.AdSources;

public interface IAdContent<out T>
{
    T AdData { get; }

    void AddImpressionCallback(Action<AdImpressionResult> callback);

    void SetImpressionResult(AdImpressionResult result);
}
