using System.Net.NetworkInformation;

namespace Downbeat.Desktop;

/// <summary>
/// Whether the machine has a working network connection, cable, wireless or local, looked up away from the frame. The
/// lookup lists the network interfaces, which can take some milliseconds; the frame only reads the last answer.
/// </summary>
internal static class NetworkWatch
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);

    private static readonly Timer Looker = new(_ => Look(), null, TimeSpan.Zero, LookEvery);

    private static volatile bool _isReachable = true;

    /// <summary>Until the first answer, and whenever the system cannot say, the network is taken to be there.</summary>
    public static bool IsReachable => _isReachable;

    private static void Look()
    {
        try
        {
            _isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            _isReachable = true;
        }
    }
}
