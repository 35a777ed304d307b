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

    // The compiled copy carries the framework's planning too: a cycle behind a parameter that is not served shows.
    [Fact]
    public void The_copy_reports_a_cycle_behind_a_parameter_that_cannot_be_served()
    {
        using var container = new ServiceContainer();
        container.AddSingletonService<Owl, Owl>();
        container.AddSingletonService<Mouse, Mouse>();

        var error = Assert.Throws<InvalidOperationException>(() => container.GetService<Owl>());
        Assert.Equal(
            $"A circular dependency was detected for the service of type '{Here}Owl'.\n{Here}Owl ->\n{Here}Mouse ->\n{Here}Owl".ReplaceLineEndings(),
            error.Message
        );
    }

    const string Here = "Velmara.AltFramework.Tests.SharedSourceTests+";

    sealed record Owl(IDisposable Missing, Mouse Mouse);

    sealed record Mouse(Owl Owl);
}
