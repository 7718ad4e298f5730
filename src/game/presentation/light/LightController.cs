namespace Mudpaw.Presentation;

/// <summary>Keeps the circle of light around the dog, and knows what is lit.</summary>
public sealed partial class LightController : Singleton<LightController>
{
    /// <summary>The save key of the eye parameter.</summary>
    public const int EYE_U_KEY_ID = 5;

    private const float OpenRadius = 12;
    private const float SmoothingRate = 5;

    /// <summary>A cell is lit as soon as the light reaches its edge.</summary>
    private const float HalfCell = 0.5f;

    private readonly HashSet<ILitItem> lookingItems = [];

    /// <summary>The camera that shows the world.</summary>
    public required Camera View { get; init; }

    public required LightTuning Tuning { get; init; }

    public required LightMaterial LightMaterial { get; init; }

    public required LightMaterial LightMaterialUI { get; init; }

    public required Darkness MainShadow { get; init; }

    /// <summary>The iris; active only during a transition.</summary>
    public required SceneObject uilightGO { get; init; }

    /// <summary>The dog's eye, which sets how deep its light lasts.</summary>
    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.EYE);

    /// <summary>The smoothed radius of the dog's light, in world units.</summary>
    public float lastRad { get; private set; } = OpenRadius;

    /// <summary>How many cells far the dog's light shows things.</summary>
    public float FactRad => LightReach.InCells(lastRad);

    public LightReach Reach => new(
        VersionDependController.SaveVersion,
        Upgrader.GetMaxValue() * BuffController.Instance.GetDogLightModify(),
        DogCues.Courage);

    public void Save() => Upgrader.Save();

    public float GetFactRad() => FactRad;

    /// <summary>The radius that the light of a dog at some height tends to.</summary>
    public float GetRad(float y, bool checkSleep = true) => checkSleep && IDogSleep.IsDogAsleep
        ? LightReach.SLEEP_RAD
        : Reach.RadiusAt(y, checkSleep ? LightReach.SLEEP_RAD : 0);

    public void VisibleMainShadow(bool visible) => MainShadow.Enabled = visible;

    public void StartLookOnItem(ILitItem item) => lookingItems.Add(item);

    public void StopLookOnItem(ILitItem item) => lookingItems.Remove(item);

    public bool ItemInRad(ILitItem item)
    {
        if (Vector2.Distance(item.BlockPosition, PlayerFocus.Position) <= FactRad + HalfCell)
            return true;

        foreach (var torch in shownTorches)
        {
            if (Vector2.Distance(item.BlockPosition, torch.Position) <= torch.FactRange + HalfCell)
                return true;
        }

        return false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Upgrader.Load(EYE_U_KEY_ID);
    }

    protected override void OnFrame()
    {
        if (LoadingPhase.Current.Covering)
            return;

        var dog = PlayerFocus.Position;
        lastRad = Maths.Lerp(lastRad, GetRad(dog.Y), Clock.Delta * SmoothingRate);
        LightMaterial.SetCircle(dog, lastRad);
        UpdateLights();
        CheckItems();
        FlickerNearTorches();
    }

    private void CheckItems()
    {
        lookingItems.RemoveWhere(static item => item.IsDestroyed);
        foreach (var item in lookingItems)
        {
            var isLit = ItemInRad(item);
            if (isLit && !item.IsShownByLight)
                item.ShowByVisible();
            else if (!isLit && item.IsShownByLight)
                item.HideByVisible();
        }
    }
}
