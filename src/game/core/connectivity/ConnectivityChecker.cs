/*
 * Pings an address over and over and announces when the connection comes or goes. The first use of
 * Instance creates the component, whose start launches an endless routine. Each round sends one
 * ping, passes the result to Succeed or Fail, and then waits for a time that depends on the
 * resulting state. Failures lead through FailureMode to Disconnected only after the allowed
 * retries, so a short dropout is not announced. News goes out both as an event and through the
 * single callback set by Init.
 */
using System.Net.NetworkInformation;
using Pellmore.SDK.Core;

namespace Pellmore.SDK.Connectivity;

/// <summary>Once asked for, watches the internet connection for the rest of the run.</summary>
/// <param name="ping">Sends one ping to an address, and tells whether it was answered in time.</param>
public sealed class ConnectivityChecker(Func<string, Task<bool>> ping) : Component
{
    public const string Logger = "ConnectivityChecker";

    private const string LoggerName = "Connectivity";
    private const int PingTimeoutMilliseconds = 9000;
    private const float DisconnectedPeriod = 5;

    private static ConnectivityChecker? instance;

    private Action<bool>? stateChangedCallback;
    private ConnectionState state;
    private int retryCount;

    public enum ConnectionState
    {
        Start,
        Connected,
        FailureMode,
        Disconnected,
    }

    public static ConnectivityChecker Instance =>
        instance.OrNull() ?? Stage.Spawn(new SceneObject(Logger)).Add(new ConnectivityChecker(SendPing));

    public static ConnectionState State => Instance.state;

    private static ConnectivitySettings Settings => PellmoreSettings.ConnectivitySettings;

    /// <summary>
    /// Creates the checker if there is none yet. A later call replaces the earlier callback, and
    /// the new one hears only of changes from then on, not of the present state.
    /// </summary>
    public static void Init(Action<bool> stateChangedCallback) => Instance.stateChangedCallback = stateChangedCallback;

    protected override void OnWake()
    {
        instance = this;
        Stage.Keep(Object);
    }

    protected override void OnStart() => Run(KeepChecking());

    private static async Task<bool> SendPing(string address)
    {
        using var sender = new Ping();
        return (await sender.SendPingAsync(address, PingTimeoutMilliseconds)).Status == IPStatus.Success;
    }

    private IEnumerator<Wait> KeepChecking()
    {
        yield return Wait.RealSeconds(Settings.FirstCheck);
        while (true)
        {
            var answer = ping(Settings.Address);
            yield return Wait.Until(() => answer.IsCompleted);

            // A ping that threw leaves a faulted task; checking for success before reading Result
            // turns that into an ordinary failure instead of an exception that would end the
            // routine. Once disconnected, further failures are skipped, so the loss is announced
            // once.
            if (answer is { IsCompletedSuccessfully: true, Result: true })
                Succeed();
            else if (state != ConnectionState.Disconnected)
                Fail();

            yield return Wait.RealSeconds(state switch
            {
                ConnectionState.FailureMode => Settings.RetryPeriod,
                ConnectionState.Disconnected => DisconnectedPeriod,
                _ => Settings.CheckPeriod,
            });
        }
    }

    private void Succeed()
    {
        // Coming back from FailureMode is no news, because no loss had been announced.
        var isNews = state is ConnectionState.Start or ConnectionState.Disconnected;
        (state, retryCount) = (ConnectionState.Connected, 0);
        if (isNews)
        {
            Log.Verbose(LoggerName, "Internet connection detected");
            ConnectivityEvents.OnConnected.CallAsync();
            stateChangedCallback?.Invoke(true);
        }

        Log.Verbose(LoggerName, "Connection is ok");
    }

    private void Fail()
    {
        Log.Verbose(LoggerName, state == ConnectionState.FailureMode
            ? $"Connection problems, retry count: {retryCount}"
            : "Connection problems, entering failure mode");
        state = ConnectionState.FailureMode;
        // With 3 retries allowed, failures one to three raise the count to 1, 2 and 3 and return
        // here; the fourth makes it 4 and disconnects. Any success in between sets the count back
        // to 0.
        if (++retryCount <= Settings.RetriesUntilDisconnected)
            return;

        state = ConnectionState.Disconnected;
        Log.Verbose(LoggerName, "Disconect detected");
        ConnectivityEvents.OnDisconnected.CallAsync();
        stateChangedCallback?.Invoke(false);
    }
}
