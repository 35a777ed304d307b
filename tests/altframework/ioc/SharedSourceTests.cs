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

    // The compiled copy plans every parameter of a constructor, whatever the options: a cycle behind one that is not
    // served shows, also where a shorter constructor could serve.
    [Theory]
    [InlineData(typeof(Owl), typeof(Mouse))]
    [InlineData(typeof(Hub), typeof(Spoke))]
    public void The_copy_reports_a_cycle_behind_a_parameter_that_cannot_be_served(Type requested, Type behind)
    {
        using var container = new ServiceContainer();
        container.AddService(new ServiceDescriptor(ServiceLifetime.Singleton, requested, [new(requested)]));
        container.AddService(new ServiceDescriptor(ServiceLifetime.Singleton, behind, [new(behind)]));

        var error = Assert.Throws<InvalidOperationException>(() => container.GetService(requested));
        var (a, b) = (Here + requested.Name, Here + behind.Name);
        Assert.Equal(
            $"A circular dependency was detected for the service of type '{a}'.\n{a} ->\n{b} ->\n{a}".ReplaceLineEndings(),
            error.Message
        );
    }

    const string Here = "Velmara.AltFramework.Tests.SharedSourceTests+";

    sealed record Owl(IDisposable Missing, Mouse Mouse);

    sealed record Mouse(Owl Owl);

    sealed class Hub
    {
        public Hub() { }

        public Hub(IDisposable missing, Spoke spoke) { }
    }

    sealed record Spoke(Hub Hub);
}
