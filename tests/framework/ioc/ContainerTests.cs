/*
 * Exercises a dependency injection container through its public calls: registering, resolving,
 * scoping, removing and disposing. xUnit builds a new instance of the class for a test, and for a
 * row of a theory, so the container field starts fresh; tests that need other options build their
 * own container. The nested types at the end are the services: some have several constructors,
 * some form cycles, some record their disposal. Expected refusals go through Refused, which looks
 * for part of the message.
 */
using Foundation;
using Foundation.Ioc;

namespace Velmara.Framework.Tests;

public sealed class ContainerTests
{
    const string Here = "Velmara.Framework.Tests.ContainerTests+";

    readonly ServiceContainer container = new();

    [Fact]
    public void The_last_binding_answers_and_a_sequence_request_gets_all_in_order()
    {
        Assert.Null(container.GetServices<IFoo>());
        container.AddSingletonService<Foo, IFoo>();
        var second = new ServiceDescriptor(new OtherFoo(), [new(typeof(IFoo))]);
        container.AddService(second);

        Assert.IsType<OtherFoo>(container.GetService<IFoo>());
        Assert.Equal(
            [typeof(Foo), typeof(OtherFoo)],
            container.GetRequiredService<IEnumerable<IFoo>>().Select(foo => foo.GetType())
        );
        // A List is not treated as a sequence request, and Foo is bound as IFoo alone, so neither
        // type has a service to give.
        Assert.Null(container.GetService<List<IFoo>>());
        Assert.Null(container.GetService<Foo>());

        // A descriptor with the same bindings but another instance does not match; removal needs
        // the one that was added.
        Assert.False(container.RemoveService(new ServiceDescriptor(new OtherFoo(), second.Bindings)));
        Assert.True(container.RemoveService(second));
        Assert.IsType<Foo>(Assert.Single(container.GetRequiredServices(typeof(IFoo))));
        Assert.Equal(4, container.Count);
    }

    [Fact]
    public void A_refused_registration_changes_nothing()
    {
        container.AddSingletonService<Foo, IFoo>();
        container.AddSingletonService<OtherFoo, IFoo>();
        var exclusive = new ServiceDescriptor<Bar>(
            ServiceLifetime.Singleton,
            [new(typeof(IBar), ServiceBindingOptions.Exclusive)]
        );
        container.AddService(exclusive);

        // IFoo could be bound, but IBar is held exclusively, so the whole service is refused. Its
        // IFoo half must not stay behind either, which the count of two below proves.
        Refused("marked as exclusive", () =>
            container.CreateService<Both>().BindTo<IFoo>().BindTo<IBar>().AsSingleton()
        );
        Refused("reserved by other services", () =>
            container.AddSingletonService<Both, IFoo>(ServiceBindingOptions.Exclusive)
        );
        Refused($"new service of type '{Here}Foo'", () =>
            container.CreateService(new Foo()).BindTo<object>().AsSingleton()
        );
        Assert.Equal(2, container.GetServices<IFoo>()!.Count);
        // A new container already counts three services; Foo, OtherFoo and Bar make six. A refused
        // one that left a trace would raise this.
        Assert.Equal(6, container.Count);

        // Removing the holder frees IBar, so the next exclusive claim goes through instead of
        // throwing.
        container.RemoveService(exclusive);
        container.AddSingletonService<Both, IBar>(ServiceBindingOptions.Exclusive);
    }

    /// <summary>
    /// The flags say whether two requests in one scope share, whether two scopes share, and whether
    /// the end of the scope disposes the object. A singleton gives true, true, false because it
    /// belongs to the container; a scoped service gives true, false, true.
    /// </summary>
    [Theory]
    [InlineData(ServiceLifetime.Singleton, true, true, false)]
    [InlineData(ServiceLifetime.Scoped, true, false, true)]
    [InlineData(ServiceLifetime.Transient, false, false, false)]
    public void A_lifetime_decides_who_shares_and_who_disposes(
        ServiceLifetime lifetime,
        bool sameInScope,
        bool sameAcross,
        bool endsWithScope
    )
    {
        container.CreateService<Foo>().BindTo<Foo>().SetLifetime(lifetime).Apply();
        var scope = container.CreateScope();
        var foo = scope.GetRequiredService<Foo>();

        Assert.Equal(sameInScope, foo == scope.GetService<Foo>());
        Assert.Equal(sameAcross, foo == container.CreateScope().GetService<Foo>());
        scope.Dispose();
        Assert.Equal(endsWithScope, foo.IsDisposed);
        Assert.Equal(
            "IServiceProvider",
            Assert.Throws<ObjectDisposedException>(() => scope.GetService<Foo>()).ObjectName
        );
        container.Dispose();
        // A transient stays undisposed even now, because this container does not capture such
        // services; the scoped one ended earlier with its scope.
        Assert.Equal(lifetime != ServiceLifetime.Transient, foo.IsDisposed);
        Assert.Equal("IServiceContainer", Assert.Throws<ObjectDisposedException>(container.CreateScope).ObjectName);
    }

    [Fact]
    public void Dependents_are_disposed_first_and_given_instances_never()
    {
        // With capturing on, the container keeps track of the transient OtherFoo made for Picky
        // and disposes it at its own end.
        var capturing = new ServiceContainer(new() { CaptureDisposableTransientServices = true });
        var given = new Foo();
        // Transient does not mean a copy here: a given instance is handed out as it is, and
        // disposing it stays with the caller.
        capturing.CreateService((object)given).BindTo<object>().AsTransient();
        capturing.AddTransientService<OtherFoo, IFoo>();
        capturing.AddSingletonService<Picky, Picky>();
        var picky = capturing.GetRequiredService<Picky>();
        Assert.Same(given, capturing.GetService<object>());

        capturing.Dispose();

        Assert.True(picky.OutlivedByFoo);
        Assert.True(((Foo)picky.Foo!).IsDisposed);
        Assert.False(given.IsDisposed);
    }

    [Fact]
    public void The_longest_constructor_that_can_be_served_is_used()
    {
        container.AddTransientService<Picky, Picky>();
        // Both constructors of Picky need an IFoo, and none is bound yet. The failure must not be
        // remembered, since the same registration has to work once the services exist.
        Refused($"No constructor for type '{Here}Picky'", () => container.GetService<Picky>());

        container.AddSingletonService<Both, IFoo>();
        container.AddSingletonService<Bar, IBar>(_ => new Bar());
        // The short constructor passes null for Bar, so a Bar here proves that the longer one ran.
        Assert.IsType<Bar>(container.GetRequiredService<Picky>().Bar);

        container.AddTransientService<Torn, Torn>();
        // Torn has two constructors of equal length and both can be served, so length cannot
        // decide between them.
        Refused("constructors are ambiguous", () => container.GetService<Torn>());

        var lenient = new ServiceContainer(new() { AllowToInjectDefaults = true });
        lenient.AddTransientService<Picky, Picky>();
        Assert.Null(lenient.GetRequiredService<Picky>().Foo);
    }

    [Fact]
    public void A_cycle_is_reported_with_its_path_every_time()
    {
        container.AddSingletonService<Hen, Hen>();
        container.AddSingletonService<Egg, Egg>();
        var expected =
            $"A circular dependency was detected for the service of type '{Here}Hen'.\n{Here}Hen ->\n{Here}Egg ->\n{Here}Hen";

        // The second attempt shows that the first failure left nothing behind that would shorten
        // the path or hide the cycle. Egg asks for a sequence of Hen, yet the path names Hen
        // itself.
        for (var attempt = 0; attempt < 2; attempt++)
            Refused(expected.ReplaceLineEndings(), () => container.GetService<Hen>());
    }

    // The first parameter that cannot be served ends the test of its constructor: what stands behind it is not
    // planned, so a cycle there goes unseen and another constructor serves. Injecting defaults, every one is planned.
    [Theory]
    [InlineData(typeof(Hub), false, null)]
    [InlineData(
        typeof(Hub),
        true,
        "A circular dependency was detected for the service of type '{0}Hub'.\n{0}Hub ->\n{0}Spoke ->\n{0}Hub"
    )]
    [InlineData(typeof(Owl), false, "No constructor for type '{0}Owl' can be instantiated")]
    [InlineData(typeof(Mouse), false, "No constructor for type '{0}Owl' can be instantiated")]
    [InlineData(typeof(Stray), false, "No constructor for type '{0}Stray' can be instantiated")]
    public void A_parameter_that_cannot_be_served_ends_the_test_of_its_constructor(
        Type requested,
        bool injectsDefaults,
        string? message
    )
    {
        // IBar stays unbound on purpose. For Mouse the plan goes to Owl, whose first parameter is
        // that IBar, and stops there before it meets Mouse again; hence the message names Owl and
        // speaks of no cycle.
        var tested = new ServiceContainer(new() { AllowToInjectDefaults = injectsDefaults });
        tested.AddSingletonService<Foo, IFoo>();
        tested.AddSingletonService<Hub, Hub>();
        tested.AddSingletonService<Spoke, Spoke>();
        tested.AddSingletonService<Owl, Owl>();
        tested.AddSingletonService<Mouse, Mouse>();
        tested.AddSingletonService<Stray, Stray>();

        if (message is null)
            Assert.Null(Assert.IsType<Hub>(tested.GetService(requested)).Spoke);
        else
            Refused(string.Format(message, Here).ReplaceLineEndings(), () => tested.GetService(requested));
    }

    [Fact]
    public void A_constructors_own_error_arrives_unwrapped()
    {
        container.AddSingletonService<Broken, Broken>();
        // A constructor called by reflection normally has its error wrapped in
        // TargetInvocationException. Assert.Throws wants the exact type, so a wrapper would fail
        // here.
        Assert.Throws<TimeoutException>(() => container.GetService<Broken>());
    }

    [Fact]
    public void Racing_threads_get_one_singleton()
    {
        var made = 0;
        container.AddSingletonService<Foo, IFoo>(_ =>
        {
            Interlocked.Increment(ref made);
            // The pause keeps the first factory call open while other requests arrive, so a
            // missing lock would show as a count above one.
            Thread.Sleep(20);
            return new Foo();
        });

        Parallel.For(0, 8, _ => container.CreateScope().GetService<IFoo>());

        Assert.Equal(1, made);
    }

    [Fact]
    public void A_resource_service_hands_out_copies_unless_told_otherwise()
    {
        using var engine = new TestEngine();
        Catalogue.Add("Crate", () => new SceneObject("Crate"));
        container.CreateResourceService<SceneObject>().SetPathToResource("Crate").BindTo<SceneObject>().AsTransient();
        // With instantiation on demand turned off, the catalogue's own object is handed out, even
        // though the lifetime is transient.
        container
            .CreateResourceService<EngineObject>()
            .SetPathToResource("Crate")
            .SetInstantiateOnDemand(false)
            .BindTo<EngineObject>()
            .AsTransient();

        Assert.True(container.GetRequiredService<SceneObject>().IsInScene);
        Assert.NotSame(container.GetService<SceneObject>(), container.GetService<SceneObject>());
        Assert.Same(Catalogue.Load("Crate"), container.GetService<EngineObject>());
    }

    [Theory]
    [InlineData(typeof(Foo), typeof(IBar), typeof(InvalidCastException))]
    [InlineData(typeof(IFoo), typeof(IFoo), typeof(ArgumentException))]
    [InlineData(typeof(Foo), typeof(IFoo), null)]
    public void Validation_finds_what_registration_lets_through(Type implementation, Type abstraction, Type? error)
    {
        var descriptor = new ServiceDescriptor(ServiceLifetime.Singleton, implementation, [new(abstraction)]);
        container.AddService(descriptor);
        // AddService has accepted the pair by now; Validate reports that Foo is no IBar, or that
        // the interface IFoo cannot be an implementation.
        Assert.Equal(error, Record.Exception(new ServiceEntity(descriptor).Validate)?.GetType());
    }

    /// <summary>
    /// Reflection lists the type arguments of outer and nested types together on the nested one, so
    /// bool and Guid must be shared out, one to Outer and one to Inner. It also writes array
    /// brackets the other way round, [,][] for int[][,].
    /// </summary>
    [Theory]
    [InlineData(typeof(int[][,]), "int[][,]")]
    [InlineData(typeof(Dictionary<,>), "System.Collections.Generic.Dictionary<,>")]
    [InlineData(
        typeof(Dictionary<int, string[]>.KeyCollection),
        "System.Collections.Generic.Dictionary<int, string[]>+KeyCollection"
    )]
    [InlineData(typeof(Outer<bool>.Inner<Guid>), Here + "Outer<bool>+Inner<System.Guid>")]
    public void Types_are_named_as_in_source_code(Type type, string name) =>
        Assert.Equal(name, TypeNameHelper.GetTypeDisplayName(type));

    static void Refused(string messagePart, Action action) =>
        Assert.Contains(messagePart, Assert.Throws<InvalidOperationException>(action).Message);

    interface IFoo;

    interface IBar;

    class Foo : IFoo, IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    sealed class OtherFoo : Foo;

    sealed class Bar : IBar;

    sealed class Both : IFoo, IBar;

    sealed record Hen(Egg Egg);

    sealed record Egg(IEnumerable<Hen> Hens);

    sealed class Hub
    {
        public Hub() { }

        public Hub(IBar missing, Spoke spoke) => Spoke = spoke;

        public Spoke? Spoke { get; }
    }

    sealed record Spoke(Hub Hub);

    sealed record Owl(IBar Missing, Mouse Mouse);

    sealed record Mouse(Owl Owl);

    sealed record Stray(IBar Missing, IFoo Foo);

    sealed record Picky(IFoo? Foo, IBar? Bar) : IDisposable
    {
        public Picky(IFoo foo)
            : this(foo, null) { }

        public bool OutlivedByFoo { get; private set; }

        /// <summary>
        /// Notes, at the moment Picky is disposed, whether its Foo is still undisposed. An OtherFoo
        /// matches too, as it derives from Foo; null gives false.
        /// </summary>
        public void Dispose() => OutlivedByFoo = Foo is Foo { IsDisposed: false };
    }

    sealed class Torn
    {
        public Torn(IFoo foo) { }

        public Torn(IBar bar) { }
    }

    sealed class Broken
    {
        public Broken() => throw new TimeoutException();
    }

    sealed class Outer<TOuter>
    {
        public sealed class Inner<TInner>;
    }
}
