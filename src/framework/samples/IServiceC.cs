namespace Modules.General.Samples;

public interface IServiceC
{
    string ObjectName { get; }
}
