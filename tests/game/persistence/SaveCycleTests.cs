/*
 * Checks when records handed to DBController are committed: on the timed save, after a failed one,
 * on quitting, around a load and on a new game. Rows are counted in the database itself, so the
 * assertions see what was committed and not what the controller still holds in memory.
 * LaunchIntoPlay brings the controller to where saves wait for the timer, while StartTransaction
 * opens a load whose records must stay out of the database until it finishes.
 */
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

public sealed class SaveCycleTests : IDisposable
{
    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void In_play_writes_and_deletions_reach_the_disk_together_every_ten_seconds()
    {
        var db = rig.LaunchIntoPlay();
        var key = new DBDataKey();
        db.AddObject(key);
        // Besides storing the key, this lines the test up with the timer: 9.9 seconds later the
        // next save is still due, and at 10.1 it has run.
        rig.AwaitAutoSave();

        db.AddToDeletableList(key);
        db.AddObject(new DBDataDoor());
        // A record still waiting for its save is already found by reads.
        Assert.Single(db.GetAllObjects<DBDataDoor>()!);
        rig.StepSeconds(9.9f);
        Assert.Equal((1, 0), (rig.Count("DBDataKey"), rig.Count("DBDataDoor")));

        rig.StepSeconds(0.2f);
        Assert.Equal((0, 1), (rig.Count("DBDataKey"), rig.Count("DBDataDoor")));
    }

    [Fact]
    public void The_next_save_writes_all_that_a_failed_one_held()
    {
        var db = rig.LaunchIntoPlay();
        DBDataKey changed = new(), deleted = new(), added = new() { Guid = "added" };
        db.AddObject(changed);
        db.AddObject(deleted);
        rig.AwaitAutoSave();

        changed.Guid = "changed";
        db.AddObject(changed);
        db.AddObject(added);
        db.AddToDeletableList(deleted);
        // The open read transaction keeps the save from committing, so its changes have to wait
        // for the next one.
        using (rig.Hold("BEGIN; SELECT * FROM DBDataKey"))
            rig.AwaitAutoSave();
        Assert.Single(rig.Errors);
        Assert.Equal(0, rig.Count("DBDataKey WHERE Guid <> ''"));

        db.AddObject(new DBDataKey { Guid = "later" });
        added.Guid = "moved";
        // Changed while its first write is still pending: it has to end as one row with the latest
        // value, ahead of the later key.
        db.AddObject(added);
        rig.AwaitAutoSave();

        Assert.Equal(["changed", "moved", "later"], rig.Launch().GetAllObjects<DBDataKey>()!.Select(key => key.Guid));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_saves_while_a_commit_runs_and_after_minimising(bool minimisedFirst)
    {
        var db = rig.LaunchIntoPlay();
        Engine.SetPaused(minimisedFirst);
        rig.Step();
        var key = new DBDataKey();
        db.AddObject(key);
        // Started but not awaited, so the door and the deletion arrive after this save has begun,
        // and Shutdown has to write them as well.
        db.Run(db.Save());
        db.AddObject(new DBDataDoor());
        db.AddToDeletableList(key);

        Engine.Shutdown();

        Assert.Equal((0, 1), (rig.Count("DBDataKey"), rig.Count("DBDataDoor")));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("abandon")]
    [InlineData("kill")]
    public void A_load_that_does_not_end_commits_nothing_but_the_location_left_is_saved(string ending)
    {
        var db = rig.LaunchIntoPlay();
        db.AddObject(new DBDataDoor());
        db.StartTransaction();
        var leaving = db.Run(db.AutoSaveForce());
        rig.StepUntil(() => leaving.IsDone);
        db.AddObject(new DBDataUBlock(1));
        Assert.True(db.GetObjectsAny<DBDataUBlock>(1));
        // Longer than the save interval: a timed save during the load must not commit the block.
        rig.StepSeconds(11);

        if (ending == "abandon")
        {
            // Once the load is abandoned, even records added later and a regular finish must
            // commit nothing of it.
            db.AbandonLoad();
            db.AddObject(new DBDataUBlock(1));
            db.FinishTransaction(withGC: false);
        }

        if (ending != "kill")
            Engine.Shutdown();

        rig.Launch();
        Assert.Equal((1, 0), (rig.Count("DBDataDoor"), rig.Count("DBDataUBlock")));
    }

    [Fact]
    public void A_failed_read_is_not_an_empty_one_and_its_load_commits_nothing()
    {
        var db = rig.Launch();
        Assert.Empty(db.GetObjects<DBDataUBlock>(0)!);
        // With its table gone the read fails and answers null, where an empty table gave an empty
        // list.
        rig.Sql("ALTER TABLE DBDataUBlock RENAME TO Elsewhere");

        db.StartTransaction();
        Assert.Null(db.GetObjects<DBDataUBlock>(0));
        db.AddObject(new DBDataStone());
        // Even a forced finish must drop the stone, because a read failed during this load.
        db.FinishTransactionForce();

        Assert.NotNull(db.Failure);
        Assert.Equal(0, rig.Count("DBDataStone"));
    }

    [Fact]
    public void A_new_game_clears_the_preferences_only_with_the_rows_and_kept_records_work_again()
    {
        var db = rig.Launch();
        var kept = new DBParametrData(SaveController.CHOISED_DOG, 0);
        db.AddObject(kept);
        DBController.UpLaunchCounter();
        rig.Step();

        // The lock makes the drop fail, and then the launch counter and the row must both remain.
        using (rig.Hold("BEGIN EXCLUSIVE"))
            Assert.False(db.DropDB());
        Assert.Equal(1, DBController.GetLaunchCounter());
        Assert.NotNull(db.GetParamData(SaveController.CHOISED_DOG, 0));

        Assert.True(db.DropDB());
        Assert.Equal((0, 0), (DBController.GetLaunchCounter(), rig.Count("DBParametrData")));

        // The drop removed this record's row, so adding it again has to insert a new one, not
        // update the old.
        db.AddObject(kept);
        Assert.NotNull(db.GetParamData(SaveController.CHOISED_DOG, 0));
    }
}
