using System.Globalization;

namespace Velmara.Engine;

/// <summary>Facts about the machine.</summary>
public static class Device
{
    const string IdFileName = "device-id";
    const string ProcessorInfoPath = "/proc/cpuinfo";
    const int AssumedMegahertz = 2000;
    const long BytesPerMegabyte = 1024 * 1024;

    static string? uniqueId;

    static Device() => Runtime.Stopped += () => (uniqueId, AdvertisingId) = (null, null);

    /// <summary>Random, and kept in the data folder: it names this install and says nothing about the hardware.</summary>
    public static string UniqueId => uniqueId ??= LoadOrCreateId();

    /// <summary>Null means that tracking is off, as it always is on a desktop.</summary>
    public static string? AdvertisingId { get; set; }

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>Only Linux tells; elsewhere a modest desktop processor is assumed.</summary>
    public static int ProcessorMegahertz
    {
        get
        {
            var lines = File.Exists(ProcessorInfoPath) ? File.ReadLines(ProcessorInfoPath) : [];
            var text = lines
                .FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal))
                ?.Split(':')[^1];
            return float.TryParse(text, CultureInfo.InvariantCulture, out var megahertz)
                ? (int)megahertz
                : AssumedMegahertz;
        }
    }

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>Answers on a later frame with the identifier (empty for none) and whether tracking is enabled.</summary>
    public static void RequestAdvertisingId(Action<string, bool> whenKnown) =>
        Loop.Post(() => whenKnown(AdvertisingId ?? "", AdvertisingId is not null));

    static string LoadOrCreateId()
    {
        var path = Path.Combine(Folders.Persistent, IdFileName);
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");

            if (File.Exists(path))
                AtomicFile.SetAside(path, "it holds no identifier");
            AtomicFile.Write(path, id);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"The device identifier lasts for this run only: {error.Message}");
        }
        return id;
    }
}
