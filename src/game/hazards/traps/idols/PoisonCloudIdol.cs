namespace Mudpaw.EnemyObject.Idol;

/// <summary>
/// An idol that floods the empty cells around it with poison, cell by cell, for a while after each attack. The dog
/// inside the poison loses health every second and is slowed.
/// </summary>
public sealed class PoisonCloudIdol : IdolBehaviour
{
    private readonly List<PoisonCloudHelper> _listClouds = [];
    private int contacts;
    private float lastDamageTime;

    public required Template<PoisonCloudHelper> cloudTemplate { get; init; }

    public required CloudTuning tuning { get; init; }

    public float radiusActive => tuning.RadiusActive;

    public VersionDependensFloarValue damageValue => tuning.DamageValue;

    /// <summary>A region of poison is on and hurts.</summary>
    public bool isPoisonActive { get; private set; }

    /// <summary>How many cloud cells the dog is in; never below 0, whatever order their exits come in.</summary>
    public int playerContact
    {
        get => contacts;
        private set => contacts = Math.Max(0, value);
    }

    public bool isPlayer => playerContact > 0;

    /// <summary>False once the idol has been blown up: it waits, hidden, for its cloud to clear.</summary>
    public bool isActive { get; private set; }

    public IReadOnlyList<PoisonCloudHelper> Clouds => _listClouds;

    /// <summary>Hides the idol and deletes its row; the object goes once its cloud has cleared.</summary>
    public override void Destroy()
    {
        if (!isActive)
            return;

        isActive = false;
        body.Active = false;
        DBController.Instance.AddToDeletableList(data);

        // Out of the list at once, so that no save writes the row again before the object is gone.
        instanceList.Remove(this);
        if (!isPoisonActive)
            Object.Destroy();
    }

    public PoisonCloudHelper CreateOneCloud()
    {
        var cloud = cloudTemplate.Make(Object, Position);
        cloud.Object.Active = false;
        cloud.TriggerEnter = other => playerContact += IsDog(other) ? 1 : 0;
        cloud.TriggerExit = other => playerContact -= IsDog(other) ? 1 : 0;
        _listClouds.Add(cloud);
        return cloud;
    }

    public void ActivePoisonCloud()
    {
        isPoisonActive = true;
        OneCloudGenerate(Position, Position);
    }

    public SceneObject OneCloudGenerate(Vector2 from, Vector2 targetPosition)
    {
        var cell = new IVector2(targetPosition);
        var cloud = _listClouds.Find(cloud => new IVector2(cloud.Position) == cell)
            ?? _listClouds.Find(cloud => !cloud.Object.Active)
            ?? CreateOneCloud();
        cloud.Object.Active = true;
        cloud.Position = targetPosition;
        cloud.OnFill = RoundGenerateCloud;
        cloud.Init(from);
        return cloud.Object;
    }

    /// <summary>A full cell passes the poison on to the empty cells beside it.</summary>
    public void RoundGenerateCloud(Vector2 startPosition)
    {
        ReadOnlySpan<Vector2> sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
        foreach (var side in sides)
        {
            if (CheckPosition(startPosition + side))
                OneCloudGenerate(startPosition, startPosition + side);
        }
    }

    /// <summary>Within reach of the idol, and in an empty cell or outside the map's blocks.</summary>
    public bool CheckPosition(Vector2 position)
    {
        if (Math.Abs(Position.X - position.X) > radiusActive || Math.Abs(Position.Y - position.Y) > radiusActive)
            return false;

        var cell = new IVector2(position);
        return MapController.getBC(cell.x, cell.y, false) is not { IsEmpty: false };
    }

    public void DeactivePoisonCloud()
    {
        isPoisonActive = false;
        foreach (var cloud in _listClouds)
            cloud.DeactiveEmition();

        After(tuning.FadeSeconds, ClearClouds);
    }

    protected override void Shoot()
    {
        if (!isActive)
            return;

        PlaySound(AudioTypes.IDOL_CLOUD_PUFF);
        Run(PoisonRegion());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playerContact = 0;
        if (_listClouds.Count == 0)
        {
            var side = 2 * radiusActive + 1;
            for (var i = 0; i < (int)MathF.Ceiling(side * side); i++)
                CreateOneCloud();
        }

        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!isPoisonActive || playerContact == 0 || Clock.Seconds - lastDamageTime <= tuning.HurtEverySeconds)
            return;

        lastDamageTime = (float)Clock.Seconds;
        BuffController.Instance.AddTempBuff(BuffType.POISON, tuning.PoisonSeconds, tuning.PoisonPower);
        HealthController.Instance.AddHealth(-damageValue.Value);
    }

    private IEnumerator<Wait> PoisonRegion()
    {
        ActivePoisonCloud();
        yield return Wait.Seconds(tuning.RegionSeconds);
        DeactivePoisonCloud();
    }

    private void ClearClouds()
    {
        playerContact = 0;
        foreach (var cloud in _listClouds)
            cloud.Object.Active = false;

        if (!isActive)
            Object.Destroy();
    }
}
