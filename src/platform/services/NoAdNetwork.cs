namespace Mudpaw.Platform;

/// <summary>
/// The desktop has no ad network. Every load fails, on the frame after it was asked for, as a network that cannot be
/// reached fails; nothing is ever loaded, shown or rewarded.
/// </summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public const string Refusal = "No ad network on this computer";

    private readonly Queue<Action> due = [];

    public string MediationAdapter => "";

    public bool IsRewardedLoaded => false;

    public void Initialize(string applicationId, bool childDirected)
    {
    }

    public void LoadRewarded(string unitId) => due.Enqueue(() => FailedToLoad?.Invoke(Refusal));

    public void ShowRewarded()
    {
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new NoInterstitial(due);

    public void Update()
    {
        for (var n = due.Count; n > 0; n--)
            due.Dequeue().Invoke();
    }

    public event Action? Loaded { add { } remove { } }

    public event Action<string>? FailedToLoad;

    public event Action? Opening { add { } remove { } }

    public event Action? Started { add { } remove { } }

    public event Action<string, double>? Rewarded { add { } remove { } }

    public event Action? Closed { add { } remove { } }

    private sealed class NoInterstitial(Queue<Action> due) : IInterstitialAd
    {
        public bool IsLoaded => false;

        public void Load() => due.Enqueue(() => FailedToLoad?.Invoke(Refusal));

        public void Show()
        {
        }

        public void Destroy()
        {
        }

        public event Action? Loaded { add { } remove { } }

        public event Action<string>? FailedToLoad;

        public event Action? Opening { add { } remove { } }

        public event Action? Closed { add { } remove { } }
    }
}
