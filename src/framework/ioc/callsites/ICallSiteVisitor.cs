namespace Foundation.Ioc;

interface ICallSiteVisitor
{
    object? VisitTransientCallSite(TransientCallSite plan, ServiceProviderEngineScope scope);
    object? VisitScopedCallSite(ScopedCallSite plan, ServiceProviderEngineScope scope);
    object? VisitSingletonCallSite(SingletonCallSite plan, ServiceProviderEngineScope scope);
    object? VisitActivatorCallSite(ActivatorCallSite plan, ServiceProviderEngineScope scope);
    object? VisitConstructorCallSite(ConstructorCallSite plan, ServiceProviderEngineScope scope);
    object? VisitConstantCallSite(ConstantCallSite plan, ServiceProviderEngineScope scope);
    object? VisitFactoryCallSite(FactoryCallSite plan, ServiceProviderEngineScope scope);
}
