namespace Mudpaw.Dog;

/// <summary>Knows the dogs, which of them is chosen, and what it wore when the game was saved.</summary>
public sealed class DogsController : Singleton<DogsController>
{
    private static DBParametrData? dogSave;
    private static DogAnimation? chosen;
    private static bool isInit;

    /// <summary>The dog of this run.</summary>
    public static DogAnimation currentSkeleton => GetDog();

    /// <summary>For the dog of the menu, where there is no wear controller to ask.</summary>
    public IReadOnlyList<WearBehaviour> usedWears { get; private set; } = [];

    public static SceneObject Build() => new SceneObject("Dogs").Add(new DogsController()).Object;

    public static bool IsInit() => isInit;

    /// <summary>Reads the choice and the wear from the open save, and readies the menu's chooser.</summary>
    public static IEnumerator<Wait> Init()
    {
        isInit = false;
        dogSave = DBController.Instance.GetParamDataOrNew(SaveController.CHOISED_DOG, 0);
        var wearSave = DBController.Instance.GetParamData(SaveController.WEAR_CONTROLLER_WEAR_STATES1, 0);
        Instance.usedWears = ReadUsedWears(wearSave);
        DogsChoiser.Existing?.Init();
        yield return Wait.Frame;
        isInit = true;
        ApplicationEvents.OnFinishInitDogs.Call();
    }

    public static IReadOnlyList<DogAnimation> GetDogs() => DogAnimation.Catalogue;

    /// <summary>The chosen dog, or else the saved one, or else the default one.</summary>
    public static DogAnimation GetDog() => chosen
        ?? GetDogs().FirstOrDefault(dog => dog.GetGuid() == dogSave?.StringValue)
        ?? GetDogs().First(dog => dog.Definition.defaultAnim);

    /// <summary>The dog before the given one if <paramref name="next"/> is set, or else the one after it.</summary>
    public static DogAnimation GetNextDog(bool next, DogAnimation currentDogAnimation)
    {
        var dogs = GetDogs().ToList();
        return dogs[(dogs.IndexOf(currentDogAnimation) + (next ? -1 : 1) + dogs.Count) % dogs.Count];
    }

    public void SetChoisedDog(DogAnimation dog)
    {
        if (dog != GetDog())
        {
            dogSave ??= DBController.Instance.GetParamDataOrNew(SaveController.CHOISED_DOG, 0);
            dogSave.StringValue = dog.GetGuid();
            DBController.Instance.AddObject(dogSave);
        }

        chosen = dog;
    }

    private static List<WearBehaviour> ReadUsedWears(DBParametrData? row) =>
    [
        .. WearController.ReadSavedList(row)
            .Where(entry => entry.state == WearState.Used)
            .SelectMany(entry => WearBehaviour.Catalogue.Where(wear => wear.ItemGUIDString == entry.guid)),
    ];

    [ExEventHandler(typeof(PersistenceEvents.OnSaveDropped))]
    private void Forget() => (dogSave, chosen, usedWears) = (null, null, []);
}
