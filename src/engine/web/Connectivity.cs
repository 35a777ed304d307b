using System.Net.NetworkInformation;

namespace Velmara.Engine;

/// <summary>Whether this machine has a network. It asks the operating system and sends nothing.</summary>
public static class Connectivity
{
    static Connectivity() => Runtime.Stopped += () => Forced = null;

    /// <summary>Stands in for the machine's own state until the engine stops, so that a run can be repeated.</summary>
    public static Connection? Forced { get; set; }

    public static Connection Current => Forced ?? Detect();
    public static bool IsReachable => Current != Connection.None;

    static Connection Detect()
    {
        try
        {
            var links = NetworkInterface.GetAllNetworkInterfaces().Where(LeadsOutside).ToList();
            if (links.Count == 0)
                return Connection.None;

            return links.All(IsMobile) ? Connection.MobileData : Connection.LocalNetwork;
        }
        catch (NetworkInformationException)
        {
            return Connection.None;
        }
    }

    static bool LeadsOutside(NetworkInterface link) =>
        link.OperationalStatus == OperationalStatus.Up
        && link.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel);

    static bool IsMobile(NetworkInterface link) =>
        link.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2;
}

public enum Connection
{
    None,
    MobileData,
    LocalNetwork,
}
