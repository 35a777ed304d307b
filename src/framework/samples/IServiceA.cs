namespace Modules.General.Samples;

public interface IServiceA
{
    void Test();
}
