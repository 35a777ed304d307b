namespace Foundation.Ioc;

/// <summary>The types whose constructors one request is planning, outermost first.</summary>
sealed class CallSiteChain
{
    readonly List<Type> path = [];

    public void Add(Type implementationType)
    {
        if (path.Contains(implementationType))
            throw ServiceProviderUtilities.CircularDependency(implementationType, path);
        path.Add(implementationType);
    }

    public void Remove(Type implementationType) => path.Remove(implementationType);
}
