namespace Modules.General.Samples;

public interface IServiceB
{
    void Test();
}
