namespace Mudpaw.Persistence;

/// <summary>The game's way to the save: its records here, the save cycle and the versions in the other parts.</summary>
public sealed partial class DBController(SQLiteController database) : Singleton<DBController>
{
    private readonly PendingChanges pending = new();
    private bool inited;
    private bool isInit;
    private int rowsNotLoaded;
    private bool hasToldOfUnreadRows;
    private bool hasToldOfStrayFiles;

    /// <summary>
    /// Set when the file could not be opened, or a read failed while loading. The load must stop; nothing is committed
    /// from then on, so that defaults never replace what could not be read.
    /// </summary>
    public SaveFailure? Failure { get; private set; }

    public static string SerializeObject<T>(T value)
        where T : notnull => StoredObjects.ToXml(value, typeof(T));

    /// <exception cref="InvalidOperationException">The text is not the XML of a <typeparamref name="T"/>.</exception>
    public static T DeserializeObject<T>(string xml) => (T)StoredObjects.FromXml(xml, typeof(T));

    /// <summary>Opens the save, once a process. Afterwards either <see cref="IsInit"/> or a failure holds.</summary>
    public IEnumerator<Wait> InitDB()
    {
        if (inited)
            yield break;

        inited = true;
        yield return Wait.Frame;
        if (!database.Init())
            yield break;

        StoredObjects.WarmUp();
        yield return Wait.Frame;

        isInit = true;
        SaveCurrentVersion();
        ApplicationEvents.OnFinishInitDB.Call();
        RememberGameVersion();
    }

    public bool IsInit() => isInit;

    public bool DbCreated() => database.DBCreated();

    /// <summary>Inserts a new record or updates its row, and answers the row's id.</summary>
    public int AddObject(DBDataAbstract record)
    {
        database.AddObject(record);
        return record.OID;
    }

    /// <inheritdoc cref="SQLiteController.GetObjects"/>
    public List<T>? GetObjects<T>(int level)
        where T : DBDataAbstract, new() => database.GetObjects<T>(level);

    public List<T>? GetAllObjects<T>()
        where T : DBDataAbstract, new() => database.GetAllObjects<T>();

    public bool GetObjectsAny<T>(int level)
        where T : DBDataAbstract => database.GetObjectsAny<T>(level);

    public DBParametrData? GetParamData(int param, int level) => database.GetParamData(param, level);

    /// <summary>The parameter's row, or a new record for it that is not stored yet.</summary>
    public DBParametrData GetParamDataOrNew(int param, int level) =>
        GetParamData(param, level) ?? new DBParametrData(param, level);

    public void DeleteObject(DBDataAbstract record) => database.DeleteObject(record);

    /// <inheritdoc cref="SQLiteController.SkippedRows"/>
    public int SkippedRows => database.SkippedRows + rowsNotLoaded;

    /// <summary>A row was read and could not be made into its object. It stays in the file.</summary>
    public void NoteRowNotLoaded() => rowsNotLoaded++;

    /// <summary>True once a process, when rows have been left unread: the player is to be told of it.</summary>
    public bool TakeUnreadNotice()
    {
        if (hasToldOfUnreadRows || SkippedRows == 0)
            return false;

        hasToldOfUnreadRows = true;
        return true;
    }

    /// <summary>Once a process, what opening the save moved away from beside it, in words for the player; else null.</summary>
    public string? TakeStrayNotice()
    {
        if (hasToldOfStrayFiles || database.StrayFiles is [])
            return null;

        hasToldOfStrayFiles = true;
        return Texts.Format("save_strays_set_aside", string.Join('\n', database.StrayFiles));
    }

    /// <inheritdoc cref="SQLiteController.HoldBack"/>
    public void HoldBack(DBDataAbstract record) => database.HoldBack(record);

    /// <summary>The save holds something that the game cannot do without: the load stops, and the file is kept.</summary>
    public void ReportDamage(string reason) => database.ReportDamage(reason);

    /// <summary>Has the next save write the cell at a world position.</summary>
    public void AddToChangeList(Vector2 cell) => pending.Change(cell);

    /// <summary>Has the next save delete a record's row.</summary>
    public void AddToDeletableList(DBDataAbstract? record)
    {
        if (record is not null)
            pending.Delete(record);
    }

    /// <summary>Where a new game leaves the save that it erased, to be put back by hand.</summary>
    public const string ERASED_SAVE_NAME = "DB.before-new-game.s3db";

    /// <summary>And the preferences that went with it.</summary>
    public const string ERASED_PREFERENCES_NAME = "preferences.before-new-game.json";

    /// <summary>Wipes the save and then the preferences, keeping a copy of each. On failure both are kept.</summary>
    public bool DropDB()
    {
        if (!database.DropDB(ERASED_SAVE_NAME))
            return false;

        KeepPreferences();

        StopAutoSave();
        pending.Clear();
        Preferences.Clear();
        Preferences.Flush();
        PersistenceEvents.OnSaveDropped.Call();
        return true;
    }

    /// <summary>Why the last <see cref="DropDB"/> failed, in the player's language.</summary>
    public string WhyNotDropped => Failure?.Message
        ?? (database.DropFailure is { } failure
            ? Texts.Format("new_game_not_started", failure.Reason)
            : Texts.Get("Loading.Failed"));

    private static void KeepPreferences()
    {
        Preferences.Flush();
        try
        {
            if (DataFolder.Has(Preferences.FileName))
                DataFolder.Replace(ERASED_PREFERENCES_NAME, File.ReadAllBytes(DataFolder.PathOf(Preferences.FileName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not keep {Preferences.FileName} as {ERASED_PREFERENCES_NAME}: {error.Message}");
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Stage.Keep(Object);
        database.Failed += OnDatabaseFailed;
        Engine.CloseRequested = MayClose;
        Engine.UnsavedBecause = () => database.WriteFailure?.Reason;
    }

    private void OnDatabaseFailed(SaveFailure failure)
    {
        // In play the true state is in memory, and the next save tries again.
        if (isPlaying)
            return;

        database.IsSealed = true;
        if (Failure is not null)
            return;

        Failure = failure.IsDamage ? failure with { KeptAs = database.SetAside() } : failure;

        // The player has been told that the next start begins anew, unless a copy of the save is put in its place.
        if (Failure.IsDamage && SQLiteController.IsPlaceEmpty)
        {
            Preferences.Remove(GAME_VERSION_PLAYERPREF);
            Preferences.Flush();
        }
    }
}
