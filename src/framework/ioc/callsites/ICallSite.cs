using System.Reflection;

namespace Foundation.Ioc;

enum CallSiteKind
{
    Transient = 0,
    Scope = 1,
    Singleton = 2,
    Activator = 3,
    Constructor = 4,
    Constant = 5,
    Factory = 6,
}

/// <summary>A resolution plan: a way to make an object, usually wrapped in a lifetime.</summary>
interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}

sealed record ConstantCallSite(object ImplementationInstance) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstantCallSite(this, scope);
}

sealed record FactoryCallSite(Func<IServiceProvider, object> ImplementationFactory) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactoryCallSite(this, scope);
}

sealed record ActivatorCallSite(Type ImplementationType) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivatorCallSite(this, scope);
}

sealed record ConstructorCallSite(ConstructorInfo ConstructorInfo, Type[] ServiceTypes) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructorCallSite(this, scope);
}

sealed record TransientCallSite(ICallSite CallSite) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransientCallSite(this, scope);
}

record ScopedCallSite(ICallSite CallSite, Type CacheKey) : ICallSite
{
    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScopedCallSite(this, scope);
}

sealed record SingletonCallSite(ICallSite CallSite, Type CacheKey) : ScopedCallSite(CallSite, CacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingletonCallSite(this, scope);
}
