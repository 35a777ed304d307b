/*
 * Chooses how a service's object is shared; ready-made instances validate as Singleton.
 */
namespace Foundation.Ioc;

public enum ServiceLifetime
{
    Singleton = 0,
    Scoped = 1,
    Transient = 2,
}
