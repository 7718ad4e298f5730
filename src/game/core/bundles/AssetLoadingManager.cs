using Content = Mudpaw.Platform.Assets;

namespace Mudpaw.Core;

/// <summary>Loads single assets one after another, in the order they were asked for.</summary>
public sealed partial class AssetLoadingManager : Singleton<AssetLoadingManager>
{
    private readonly Queue<Func<bool>> queueOperations = [];
    private Routine? queueRoutine;

    public delegate void OnFinishLoadLocationAssetsDelegate(bool success, ApplicationEvents.FinishFailReasons reason);

    /// <summary>Hears of every failure, and of the queue running empty once a location has arrived.</summary>
    public static OnFinishLoadLocationAssetsDelegate? OnFinish { get; set; }

    public static bool firstLoadOfLevel { get; set; }

    public static IEnumerator<Wait> LoadBundles()
    {
        BundleManager.Initialize();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The callback gets the asset in a later frame. If there is none, a failed load is reported instead.
    /// </summary>
    public static void EnqueueOpertion<T>(string bundle, string asset, Action<T> callback)
        where T : class
    {
        Instance.queueOperations.Enqueue(() =>
        {
            var operation = Resourcer.LoadResourceFromBundle<T>(bundle, asset);
            operation.LoadResourceFromBundle();
            if (operation.currentObject is { } loaded)
                EngineLog.Guard(loaded, callback);

            return operation.currentObject is not null;
        });
        Instance.TryStartQueue();
    }

    /// <summary>A sprite, a sound or a data file of a bundle, at once.</summary>
    public static T LoadAsset<T>(string m_bundle, string asset)
        where T : class
    {
        var id = $"{m_bundle}/{asset}";
        return typeof(T) == typeof(Sprite) ? (T)(object)Content.Sprite(id)
            : typeof(T) == typeof(SoundClip) ? (T)(object)SoundClip.Get(id)
            : Content.Data<T>(id);
    }

    private void TryStartQueue()
    {
        if (queueRoutine is not { IsDone: false })
            queueRoutine = Run(WorkOffQueue());
    }

    private IEnumerator<Wait> WorkOffQueue()
    {
        var allLoaded = true;
        while (queueOperations.Count > 0)
        {
            yield return Wait.Frame;
            allLoaded &= queueOperations.Dequeue()();
        }

        if (allLoaded && firstLoadOfLevel)
            OnFinish?.Invoke(true, ApplicationEvents.FinishFailReasons.Unknown);
    }
}
