using System.Net.NetworkInformation;

namespace Downbeat.Desktop;

/// <summary>
/// Whether the machine has a working network connection, cable, wireless or local. The system says when that changes; the
/// first answer is looked up away from the frame, a little after the start, when the first scenes have been built.
/// </summary>
internal static class NetworkWatch
{
    private static readonly TimeSpan FirstLookAfter = TimeSpan.FromSeconds(3);

    private static volatile bool _isReachable = true;

    static NetworkWatch()
    {
        NetworkChange.NetworkAvailabilityChanged += (_, change) => _isReachable = change.IsAvailable;
        _ = Task.Delay(FirstLookAfter).ContinueWith(_ => Look(), TaskScheduler.Default);
    }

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
