using System.Reflection;

namespace Foundation.Ioc;

/// <summary>Builds resolution plans. Planning a constructor plans its dependencies too, which is what finds cycles.</summary>
static class CallSiteFactory
{
#if PLAN_EVERY_PARAMETER
    const bool StopsAtFirstUnserved = false;
#else
    const bool StopsAtFirstUnserved = true;
#endif

    public static ICallSite CreateCallSite(ServiceEntity entity, ServiceProviderEngine engine, CallSiteChain chain)
    {
        if (entity.ImplementationInstance is { } instance)
            return new ConstantCallSite(instance);

        var type = entity.ImplementationType ?? throw new InvalidOperationException("Invalid service descriptor.");
        var creator = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateConstructorCallSite(type, engine, chain);
        return ApplyLifetime(creator, type, entity.Lifetime);
    }

    static ICallSite ApplyLifetime(ICallSite creator, Type cacheKey, ServiceLifetime descriptorLifetime) =>
        descriptorLifetime switch
        {
            ServiceLifetime.Singleton => new SingletonCallSite(creator, cacheKey),
            ServiceLifetime.Scoped => new ScopedCallSite(creator, cacheKey),
            ServiceLifetime.Transient => new TransientCallSite(creator),
            _ => throw new ArgumentOutOfRangeException(nameof(descriptorLifetime)),
        };

    static ICallSite CreateConstructorCallSite(Type type, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var candidates = type.GetConstructors()
            .Select(Plan)
            .OrderByDescending(plan => plan.ServiceTypes.Length)
            .ToList();
        if (candidates is [])
            throw ServiceProviderUtilities.NoPublicConstructor(type);
        if (candidates is [{ ServiceTypes: [] }])
            return new ActivatorCallSite(type);

        chain.Add(type);
        var chosen = Choose(type, candidates.Where(plan => IsUsable(plan, engine, chain)));
        chain.Remove(type);
        return chosen;
    }

    static ConstructorCallSite Plan(ConstructorInfo constructor) =>
        new(constructor, Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType));

    // The longest usable constructor wins, provided it takes everything that the other usable ones take.
    static ConstructorCallSite Choose(Type type, IEnumerable<ConstructorCallSite> usable)
    {
        ConstructorCallSite? chosen = null;
        foreach (var plan in usable)
        {
            chosen ??= plan;
            if (plan.ServiceTypes.Except(chosen.ServiceTypes).Any())
                throw ServiceProviderUtilities.AmbiguousConstructors(
                    type,
                    chosen.ConstructorInfo,
                    plan.ConstructorInfo
                );
        }
        return chosen ?? throw ServiceProviderUtilities.NoUsableConstructor(type);
    }

    // Planning a parameter is what carries the cycle check down the graph. Here the first parameter that cannot be
    // served ends the test of its constructor, so a cycle behind it goes unseen and a shorter constructor may serve.
    // The alternative framework compiles this source with PLAN_EVERY_PARAMETER and plans every parameter, whatever
    // the options, so that it reports such a cycle.
    static bool IsUsable(ConstructorCallSite plan, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var served = true;
        foreach (var type in plan.ServiceTypes)
        {
            if (TryPlan(type, engine, chain))
                continue;
            served = false;
            if (StopsAtFirstUnserved && !engine.Options.AllowToInjectDefaults)
                break;
        }
        return served || engine.Options.AllowToInjectDefaults;
    }

    static bool TryPlan(Type serviceType, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var exact = engine.GetServiceEntityCollection(serviceType);
        var needed = exact.Empty ? engine.GetElementCollection(serviceType).Entities : [exact.Last];
        foreach (var entity in needed)
            engine.GetServiceCallSite(entity, chain);
        return needed.Length > 0;
    }
}
