namespace Mudpaw.Persistence;

public sealed partial class DBController
{
    private const float AutoSaveSeconds = 10;
    private const float RetrySeconds = 5;
    private const int FullSaveFirstProgress = 90;
    private const int FullSaveLastProgress = 95;
    private const int FullSaveSettlingFrames = 10;

    /// <summary>A location has loaded completely and has not been left, so its state is fit to be saved.</summary>
    private bool isPlaying;

    /// <summary>A change of location waits for the save of the location that it leaves.</summary>
    private bool isHeldUp;

    private Routine? autoSave;
    private int exitSaveFrame = -1;

    /// <summary>The game whose state is saved, once it has launched.</summary>
    public static ISavedGame? Game { get; set; }

    /// <summary>A save routine is under way.</summary>
    public bool autoSavingNow { get; set; }

    private bool IsBadMomentToSave =>
        database.InTransaction || Game?.IsDigging == true;

    public static bool SavingNow() =>
        Existing is { autoSavingNow: true } || SQLiteController.Existing?.SavingNow() == true;

    /// <summary>What is written from here to <see cref="FinishTransaction"/> is committed as a whole.</summary>
    public void StartTransaction() => database.BeginTransaction();

    public void FinishTransaction(bool withGC) => database.CommitTransaction(withGC);

    public void FinishTransactionForce() => database.CommitNow();

    /// <summary>Gives up a load that cannot go on: nothing that it wrote, or still writes, is ever committed.</summary>
    public void AbandonLoad()
    {
        StopAutoSave();
        pending.Clear();
        database.RollBackTransaction();
        database.CommitNow();
        database.IsSealed = true;
    }

    public void StartAutoSave()
    {
        StopAutoSave();
        isPlaying = true;
        autoSave = Run(AutoSave());
    }

    /// <summary>Saves the location that is being left, and opens the transaction for loading the next.</summary>
    public IEnumerator<Wait> AutoSaveForce()
    {
        if (autoSavingNow)
        {
            EngineLog.Info("Ждем прошлое сохранение");
            yield return Wait.Until(() => !autoSavingNow);
        }

        autoSave?.Stop();
        WriteAutoSave();
        isPlaying = false;
        yield return Wait.For(Commit());

        // The next location is read through what is left here, so it waits until that is on the disk.
        while (database.WriteFailure is not null)
        {
            isHeldUp = true;
            yield return Wait.RealSeconds(RetrySeconds);
            yield return Wait.For(Commit());
        }

        isHeldUp = false;
        StartTransaction();
    }

    /// <summary>Writes everything in this one frame, so that the commit holds one moment of the game.</summary>
    public IEnumerator<Wait> Save()
    {
        WriteAutoSave();
        yield return Wait.For(Commit());
    }

    /// <summary>Saves a new map into its load's transaction. Each step is a frame and gives the progress.</summary>
    public IEnumerator<int> SaveFull()
    {
        autoSavingNow = true;
        try
        {
            yield return FullSaveFirstProgress;

            var timeScale = Clock.Scale;
            foreach (var progress in Game?.SaveFull() ?? [])
                yield return progress;

            Clock.Scale = timeScale;
            for (var frame = 0; frame < FullSaveSettlingFrames; frame++)
                yield return FullSaveLastProgress;

            Game?.FullSaveSettled();
            AddObject(new DBParametrData(SaveController.MAP_GENERATED, 0));
            Clock.Scale = Game?.ShowsComics == true ? 0 : 1;
        }
        finally
        {
            autoSavingNow = false;
        }
    }

    /// <summary>Saves and waits for the disk: the process may not get another frame.</summary>
    public void SaveOnExit()
    {
        // The rest of the game is worth saving even if the dig cannot be finished.
        if (Game is { } game)
            EngineLog.Guard(game.FinishDig);

        StartTransaction();
        pending.Write(database, forgetIds: true);
        Game?.SaveOnExit();
        FinishTransactionForce();
        exitSaveFrame = Clock.Frame;
    }

    protected override void OnLateFrame()
    {
        WatchForTrouble();

        // In play, a row written between saves waits for the next: alone it would not match the rest of the file.
        if (database.HasNewChanges && !database.InTransaction && !isPlaying)
            FinishTransaction(withGC: false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A close that was let through has just saved.
        if (paused && isPlaying && exitSaveFrame != Clock.Frame)
            SaveOnExit();
    }

    protected override void OnApplicationQuit()
    {
        // If the window was minimised first, the game may have run on since that save.
        if (isPlaying && exitSaveFrame != Clock.Frame)
            SaveOnExit();

        database.RollBackTransaction();
        FinishTransactionForce();
    }

    private IEnumerator<Wait> AutoSave()
    {
        while (true)
        {
            yield return Wait.Seconds(AutoSaveSeconds);
            while (IsBadMomentToSave)
                yield return Wait.Seconds(RetrySeconds);

            if (database.BeginTransaction())
                yield return Wait.For(Save());
            else
                database.RollBackTransaction();
        }
    }

    private void StopAutoSave()
    {
        autoSave?.Stop();
        isPlaying = false;
        autoSavingNow = false;
    }

    private void WriteAutoSave()
    {
        StartTransaction();
        pending.Write(database, forgetIds: false);
        Game?.SaveAuto();
    }

    private IEnumerator<Wait> Commit()
    {
        autoSavingNow = true;
        try
        {
            FinishTransaction(withGC: true);

            // Always at least a frame, so that the game's timing does not depend on how quick the disk is.
            yield return Wait.Frame;
            yield return Wait.Until(static () => !SQLiteController.Commiting);
        }
        finally
        {
            autoSavingNow = false;
        }
    }
}
