using AbTest.ApiClient.V2;

namespace AbTest.Demo.V2;

/// <summary>Shows how a game wires the A/B service without the start-up queue.</summary>
public sealed class DemoController : Component
{
    protected override void WhenCreated()
    {
        var settings = new AbTestServiceSettings { ProjectName = "test", TestData = [new GameTestData()] };
        AbTestService.Instance.Initialize(settings, OnLaunchGame);
    }

    static void OnLaunchGame() => CustomDebug.Log(AbTestService.Instance.GetTestData<GameTestData>());
}
