namespace Pellmore.SDK.Connectivity;

/// <param name="FirstCheck">Seconds before the first check.</param>
/// <param name="CheckPeriod">Seconds between checks while all is well.</param>
/// <param name="RetryPeriod">Seconds between checks after one has failed.</param>
/// <param name="RetriesUntilDisconnected">How many failures in a row are forgiven.</param>
/// <param name="Address">The public host that is pinged.</param>
public sealed record ConnectivitySettings(
    int FirstCheck = 2,
    int CheckPeriod = 120,
    int RetryPeriod = 5,
    int RetriesUntilDisconnected = 1,
    string Address = "1.1.1.1");
