namespace Mudpaw.Core;

/// <summary>A scene on its way out of a bundle.</summary>
/// <param name="request">The scene's load; none if the bundle could not be opened.</param>
public sealed class AssetBundleLoadLevelOperation(SceneLoad? request) : IOperation
{
    private bool hasReportedFailure;

    /// <summary>From 0 to 1.</summary>
    public float progress => request?.Progress ?? 0;

    /// <summary>
    /// A scene that could not be built is reported as a failed load, and is never done; nor is one whose bundle could
    /// not be opened, which the bundle manager has reported.
    /// </summary>
    public bool IsDone
    {
        get
        {
            if (request?.Error is null)
                return request?.IsDone ?? false;

            if (!hasReportedFailure)
                ApplicationEvents.OnFinishFail.Call(ApplicationEvents.FinishFailReasons.AssetLoadFail);

            hasReportedFailure = true;
            return false;
        }
    }
}
