/// <summary>
/// Grades the device by clock speed, memory and core count, and reads its identifier and Android
/// release. CurrentClass hands the live figures to ClassOf, which wants all three limits met: 1400
/// MHz, 1000 MB and 4 cores give High, while 1399 MHz with the same rest gives TooLow.
/// </summary>
public static class DeviceInfo
{
    public const int LIMIT_PROCESSOR_MHZ = 1400;
    public const int LIMIT_RAM_MB = 1000;
    public const int LIMIT_PROCESSOR_CORES = 4;

    public enum PerformanceClass
    {
        TooLow = 0,
        iPhone4 = 1,
        iPhone4S = 2,
        iPad3 = 3,
        iPad4 = 4,
        iPhone5 = 5,
        High = 6,
    }

    public static string UUID => Device.UniqueId;

    /// <summary>
    /// Read from a Java class, so it needs a running Android environment.
    /// </summary>
    public static string OperationSystemVersion =>
        NativeBridge.FindClass("android.os.Build$VERSION").GetField<string>("RELEASE");

    public static PerformanceClass CurrentClass =>
        ClassOf(Device.ProcessorMegahertz, Device.MemoryMegabytes, Device.ProcessorCount);

    /// <summary>Only ever the lowest class or the highest.</summary>
    public static PerformanceClass ClassOf(int megahertz, int megabytes, int cores) =>
        megahertz >= LIMIT_PROCESSOR_MHZ && megabytes >= LIMIT_RAM_MB && cores >= LIMIT_PROCESSOR_CORES
            ? PerformanceClass.High
            : PerformanceClass.TooLow;
}
