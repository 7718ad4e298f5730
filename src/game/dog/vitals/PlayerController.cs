namespace Mudpaw.Dog;

/// <summary>The dog's place in the location, and whether it is there to be steered.</summary>
public sealed partial class PlayerController(DogBehaviour Movement, DogAnimator animator)
    : Singleton<PlayerController>, Healthable
{
    private const float HalfCell = 0.5f;

    /// <summary>How far up a restored dog may be moved to get it out of something solid, and in what steps.</summary>
    private const float GreatestLift = 1;
    private const float LiftStep = 0.05f;

    private DBParametrData? dataX;
    private DBParametrData? dataY;
    private bool isLoaded;

    /// <summary>A saved death has put the dog at the kennel, which then holds over the saved position.</summary>
    private bool wasCarriedHome;

    public Body Body => field ??= Object.Get<Body>();

    private static AbstractLocationData Location => LevelController.currentLevelData;

    private Vector2? SavedPosition =>
        dataX is null || dataY is null ? null : new Vector2(dataX.FloatValue, dataY.FloatValue);

    private static Vector2 Home => Location.IsAdditiveLocation ? Location.startPosition : Location.positionInKennel;

    private static bool HasJustEnteredSideLocation =>
        Location.IsAdditiveLocation && !LoadingPhase.Current.FirstLocationOfRun;

    /// <summary>Puts the dog where it was saved, as the map begins to load.</summary>
    public void Init()
    {
        var level = LevelController.currentLevel;
        dataX = DBController.Instance.GetParamData(SaveController.PLAYER_CONTROLLER_POSITION_X, level);
        dataY = DBController.Instance.GetParamData(SaveController.PLAYER_CONTROLLER_POSITION_Y, level);
        if (!wasCarriedHome)
        {
            Position = SavedPosition is { } at && Location.levelRange.Contains(at) && ClearOfSolids(at) is { } clear
                ? clear
                : Location.startPosition;
        }

        BringCamera();
        SetScare();
    }

    /// <summary>The dog's position, moved sideways to the middle of its cell.</summary>
    public Vector2 GetPosOfCell()
    {
        var cell = Position.Y > 0 ? null : MapController.getBC(Position + new Vector2(HalfCell, 0));
        return Position with { X = cell?.Position.X ?? Maths.RoundToInt(Position.X) };
    }

    public bool OnSurface() => Maths.RoundToInt(Position.Y) > 0;

    public void Spawn() => SetToControllable();

    public void Hide() => Body.Kind = BodyKind.Kinematic;

    /// <summary>Puts the dog into its kennel.</summary>
    public void Sleep()
    {
        SetToHidden();
        Position = Home;
    }

    public void SetToControllable()
    {
        // During a load there is no ground yet.
        Body.Kind = isLoaded ? BodyKind.Dynamic : BodyKind.Static;
        Object.LocalScale = Vector2.One;
        Movement.DelayedIdle();
        animator.ShowIdle(animator.FlippedNow());
    }

    public void SetToHidden()
    {
        Body.Kind = BodyKind.Static;
        Object.LocalScale = Vector2.Zero;
        animator.ShowAnimation(DogAnimations.Idle, loop: true);
    }

    public void Save()
    {
        SaveCoordinate(ref dataX, SaveController.PLAYER_CONTROLLER_POSITION_X, Position.X);
        SaveCoordinate(ref dataY, SaveController.PLAYER_CONTROLLER_POSITION_Y, Position.Y);
    }

    protected override void OnWake()
    {
        base.OnWake();
        PlayerFocus.Player = Object;
    }

    /// <summary>
    /// The place itself, or the nearest one above it that nothing solid covers. A dog saved while flying through a
    /// hole's lid, which was open for it then, would otherwise come back stuck inside the closed lid.
    /// </summary>
    private static Vector2? ClearOfSolids(Vector2 at)
    {
        var solids = Physics.Mask(Layers.Map, Layers.Stones);
        for (var lift = 0f; lift <= GreatestLift; lift += LiftStep)
        {
            var place = at + new Vector2(0, lift);
            if (Physics.FindAt(place, solids) is not { Body: null or { Kind: not BodyKind.Dynamic } })
                return place;
        }

        return null;
    }

    private static void BringCamera() => InterfaceController.MainCamera.Object.Get<FollowBehaviour>().ForceSet();

    private static void SaveCoordinate(ref DBParametrData? row, int parameter, float value)
    {
        row ??= DBController.Instance.GetParamDataOrNew(parameter, LevelController.currentLevel);
        if (row.OID >= 0 && row.FloatValue == value)
            return;

        row.FloatValue = value;
        DBController.Instance.AddObject(row);
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation()
    {
        Position = Location.startPosition;
        Body.Kind = BodyKind.Static;
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        isLoaded = true;
        var isAlive = DeathContoller.Instance.IsAlive;
        if (!isAlive)
            Position = Home;
        else if (HasJustEnteredSideLocation || !Location.levelRange.Contains(Position))
            Position = Location.startPosition;

        if (isAlive && !SleepController.IsDogAsleepInHouse)
            Body.Kind = BodyKind.Dynamic;

        if (animator.currentAnimator is null)
            animator.ShowIdle(animator.FlippedNow());

        BringCamera();

        // The player gets to be ready for the fall.
        if (Movement.InAir())
        {
            PausePanel.Instance.ShowPause(force: true);
            SleepController.Instance.WakeUp();
        }
    }
}
