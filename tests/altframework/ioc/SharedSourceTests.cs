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

    // Every parameter of a constructor is planned, served or not, so a cycle behind one that is not served still shows.
    [Theory]
    [InlineData(
        typeof(Owl),
        "A circular dependency was detected for the service of type '{0}Owl'.\n{0}Owl ->\n{0}Mouse ->\n{0}Owl"
    )]
    [InlineData(
        typeof(Mouse),
        "A circular dependency was detected for the service of type '{0}Mouse'.\n{0}Mouse ->\n{0}Owl ->\n{0}Mouse"
    )]
    [InlineData(typeof(Stray), "No constructor for type '{0}Stray' can be instantiated")]
    public void A_cycle_behind_a_parameter_that_cannot_be_served_is_reported_as_a_cycle(Type requested, string message)
    {
        using var container = new ServiceContainer();
        container.AddSingletonService<EventAggregator, IEventAggregator>();
        container.AddSingletonService<Owl, Owl>();
        container.AddSingletonService<Mouse, Mouse>();
        container.AddSingletonService<Stray, Stray>();

        var error = Assert.Throws<InvalidOperationException>(() => container.GetService(requested));
        Assert.Contains(string.Format(message, Here).ReplaceLineEndings(), error.Message);
    }

    const string Here = "Velmara.AltFramework.Tests.SharedSourceTests+";

    sealed record Owl(IDisposable Missing, Mouse Mouse);

    sealed record Mouse(Owl Owl);

    sealed record Stray(IDisposable Missing, IEventAggregator Events);
}
