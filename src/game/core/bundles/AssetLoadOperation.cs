using static Mudpaw.Core.ApplicationEvents;

namespace Mudpaw.Core;

/// <summary>The load of one named asset from a bundle. It keeps its reference on the bundle.</summary>
public sealed class AssetLoadOperation<T>(string bundle, string name)
    where T : class
{
    /// <summary>The asset; none until it is loaded, or if it cannot be.</summary>
    public T? currentObject { get; private set; }

    public void LoadResourceFromBundle()
    {
        BundleManager.LoadAssetBundle(bundle);
        if (BundleManager.GetLoadedAssetBundle(bundle, out var bundleError) is null)
        {
            Fail(FinishFailReasons.AssetBundleLoadFail, bundleError);
            return;
        }

        try
        {
            currentObject = AssetLoadingManager.LoadAsset<T>(bundle, name);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Fail(FinishFailReasons.AssetLoadFail, error.Message);
        }
    }

    private void Fail(FinishFailReasons reason, string? error)
    {
        BundleManager.Log(LogKind.Error, $"AssetBundle load error. Bundle {bundle}. Asset {name}. Error {error}");
        OnFinishFail.Call(reason);
    }
}
