using Modules.Dravo;
using Modules.Dravo.Ioc;

namespace Velmara.AltFramework.Tests;

/// <summary>The behaviour is tested with the framework; this guards the step that compiles the source a second time.</summary>
public sealed class SharedSourceTests
{
    [Fact]
    public void The_container_lives_in_this_assembly_under_its_namespace()
    {
        using var container = new ServiceContainer();
        container.AddSingletonService<EventAggregator, IEventAggregator>();

        Assert.Equal(
            "Modules.Dravo.Ioc.EventAggregator",
            TypeNameHelper.GetTypeDisplayName(container.GetService<IEventAggregator>())
        );
    }
}
