namespace Foundation.Ioc;

public interface IServiceScopeFactory
{
    /// <summary>A new scope beside all others: scopes never nest.</summary>
    IServiceScope CreateScope();
}
