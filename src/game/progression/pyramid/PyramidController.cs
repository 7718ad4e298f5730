using System.Globalization;

namespace Mudpaw.Progression;

/// <summary>
/// The broken pyramid of the sands, which the altars underground restore piece by piece. It keeps the numbers of the
/// restored pieces in the row that other locations give their portal.
/// </summary>
public sealed class PyramidController : Singleton<PyramidController>
{
    public const int NUM_PARTS = 10;

    private const int PyramidLevel = 2;
    private const float BeforePiece = 0.5f;
    private const float AfterPiece = 2;

    private readonly List<string> collectedParts = [];
    private readonly PortalRow row = new();
    private bool _notActive = true;

    /// <summary>This is the pyramid's location.</summary>
    public bool IsActive => !_notActive;

    public IReadOnlyList<string> RestoredParts => collectedParts;

    public bool AllPartsCollected() =>
        LevelController.currentLevelData.partsTemplates.Length is > 0 and var count && collectedParts.Count == count;

    public bool AllPartsHave() => collectedParts.Count == NUM_PARTS;

    /// <summary>
    /// An altar has been opened: its piece is recorded in the same moment, so that a save cannot keep the open altar
    /// without its piece. The camera goes to the pyramid later.
    /// </summary>
    public void RecordPart(int numPart)
    {
        var id = numPart.ToString(CultureInfo.InvariantCulture);
        if (!collectedParts.Contains(id))
            collectedParts.Add(id);

        row.MarkChanged();
    }

    /// <summary>Restores a piece with the camera on the pyramid.</summary>
    public void MoveArm(int numPart)
    {
        RecordPart(numPart);
        ShowPyramid(numPart);
    }

    public void SetOnePartPyramid()
    {
        var missing = Enumerable.Range(1, NUM_PARTS).FirstOrDefault(n => !IsRestored(n));
        if (missing > 0)
            MoveArm(missing);

        row.MarkChanged();
    }

    public void SetFullPyramid()
    {
        foreach (var n in Enumerable.Range(1, NUM_PARTS).Where(n => !IsRestored(n)))
            collectedParts.Add(n.ToString(CultureInfo.InvariantCulture));

        row.MarkChanged();
    }

    public void Save()
    {
        if (!row.TakeChange(IsActive))
            return;

        if (row.WasEmptied(PyramidLevel))
        {
            collectedParts.Clear();
            LevelPortalBehaviour.Existing?.HideParts();
        }

        row.Write(PyramidLevel, collectedParts);
    }

    private bool IsRestored(int n) => collectedParts.Contains(n.ToString(CultureInfo.InvariantCulture));

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        collectedParts.Clear();
        _notActive = LevelController.currentMainLevel != PyramidLevel;
        if (_notActive)
            return;

        var data = row.Read(PyramidLevel);
        LevelPortalBehaviour.Existing?.HideParts();
        if (data is null)
            return;

        collectedParts.AddRange(data.COLLECTED_PARTS_PARAM_ID);

        // The pieces that were restored, whichever they are and in whatever order.
        foreach (var id in collectedParts)
        {
            if (int.TryParse(id, CultureInfo.InvariantCulture, out var n))
                Run(ShowPart(n, isAnimate: false));
        }
    }

    private void ShowPyramid(int numPart)
    {
        EngineLog.Info($"ShowPyramid: {collectedParts.Count}");
        if (SleepController.IsDogAsleep)
            SleepController.Instance.WakeUp();

        var dog = DogBehaviour.instance;
        dog.JustStopDog();
        dog.SetTutorialIgnore(true);
        TouchBehaviour.Instance.HideCircle();
        LightController.Instance.VisibleMainShadow(false);
        Run(ShowPyramidScene(numPart));
    }

    private IEnumerator<Wait> ShowPyramidScene(int numPart)
    {
        yield return Wait.For(CameraVisit.Around(CameraVisit.BesidePortal(), PartScene(numPart)));
        DogBehaviour.instance.SetTutorialIgnore(false);
        TouchBehaviour.Instance.ShowCircle();
        LightController.Instance.VisibleMainShadow(true);
    }

    private static IEnumerator<Wait> PartScene(int numPart)
    {
        yield return Wait.RealSeconds(BeforePiece);
        yield return Wait.For(ShowPart(numPart, isAnimate: true));
        yield return Wait.RealSeconds(AfterPiece);
    }

    private static IEnumerator<Wait> ShowPart(int n, bool isAnimate) =>
        PyramidBehaviour.Existing is { } pyramid ? pyramid.ShowPart(n, isAnimate) : Enumerable.Empty<Wait>().GetEnumerator();
}
