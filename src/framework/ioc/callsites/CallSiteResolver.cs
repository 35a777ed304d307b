using System.Reflection;

namespace Foundation.Ioc;

/// <summary>Runs resolution plans.</summary>
sealed class CallSiteResolver : ICallSiteVisitor
{
    // A constructor's own error must reach the caller as it was thrown.
    const BindingFlags Unwrapped = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public static CallSiteResolver Instance { get; } = new();

    /// <summary>The service bound last; for a sequence type that nothing is bound to, all of its element's services.</summary>
    public object? Resolve(Type serviceType, ServiceProviderEngineScope scope)
    {
        var exact = scope.Engine.GetServiceEntityCollection(serviceType);
        if (!exact.Empty)
            return Run(exact.Last, scope);

        var elements = scope.Engine.GetElementCollection(serviceType);
        if (elements.Empty)
            return null;

        var services = Array.CreateInstance(serviceType.GenericTypeArguments[0], elements.Count);
        for (var i = 0; i < elements.Count; i++)
            services.SetValue(Run(elements[i], scope), i);
        return services;
    }

    public object? VisitTransientCallSite(TransientCallSite plan, ServiceProviderEngineScope scope)
    {
        var service = plan.CallSite.Accept(this, scope);
        if (scope.Engine.Options.CaptureDisposableTransientServices)
            scope.CaptureDisposable(service);
        return service;
    }

    public object? VisitScopedCallSite(ScopedCallSite plan, ServiceProviderEngineScope scope) =>
        scope.GetOrCreate(plan, this);

    public object? VisitSingletonCallSite(SingletonCallSite plan, ServiceProviderEngineScope scope) =>
        scope.Engine.RootScope.GetOrCreate(plan, this);

    public object? VisitActivatorCallSite(ActivatorCallSite plan, ServiceProviderEngineScope scope) =>
        Activator.CreateInstance(plan.ImplementationType, Unwrapped, binder: null, args: null, culture: null);

    public object? VisitConstructorCallSite(ConstructorCallSite plan, ServiceProviderEngineScope scope)
    {
        var arguments = Array.ConvertAll(plan.ServiceTypes, type => scope.Engine.GetService(type, scope));
        return plan.ConstructorInfo.Invoke(Unwrapped, binder: null, arguments, culture: null);
    }

    public object? VisitConstantCallSite(ConstantCallSite plan, ServiceProviderEngineScope scope) =>
        plan.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite plan, ServiceProviderEngineScope scope) =>
        plan.ImplementationFactory(scope);

    object? Run(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        scope.Engine.GetServiceCallSite(entity).Accept(this, scope);
}
