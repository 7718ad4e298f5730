using Mudpaw.App;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Tests.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

/// <summary>Enters a location as the loading screen does, with only the map in the scene.</summary>
internal sealed class MapRig : IDisposable
{
    public SaveRig Engine { get; } = new();

    /// <summary>The location to enter; the Back Garden unless set.</summary>
    public Func<AbstractLocationData> Location { get; set; } = Garden;

    public static AbstractLocationData Garden() => Assets.Data<UniLocationData>("location0/UniLocation_0").location;

    public void Dispose() => Engine.Dispose();

    /// <summary>Starts a new process and its load. Whatever ran before ends as if it had been killed.</summary>
    public void BeginLoad(Action? beforeReading = null)
    {
        var db = Engine.Launch();
        Stage.Spawn(LevelController.Build());
        LevelController.currentUniLocationData = Assets.Data<UniLocationData>("location0/UniLocation_0");
        LevelController.currentLevelData = Location();
        Stage.Spawn(MapController.Build());
        beforeReading?.Invoke();
        db.StartTransaction();
        ApplicationEvents.OnLoad.Call();
    }

    /// <summary>Loads to the end and commits, and answers the frames that it took.</summary>
    /// <param name="expected">Part of the one error that the load is to log, if any.</param>
    public int Load(string? expected = null)
    {
        BeginLoad();
        var start = Clock.Frame;
        Engine.StepUntil(() => MapController.Instance.IsLoaded || Engine.Exceptions.Any());
        var errors = Engine.Errors.ToList();
        if (expected is not null)
            Assert.Contains(expected, Assert.Single(errors));

        if (Engine.Exceptions.Concat(errors.Where(error => expected is null)).FirstOrDefault() is { } trouble)
            Assert.Fail(trouble);

        DBController.Instance.SaveOnExit();
        return Clock.Frame - start;
    }

    /// <summary>
    /// All that is drawn of the map, in an order that does not depend on the objects' age. What moves by itself is
    /// shown at the start of its animation, and what lives or moves about in it is left out: creatures breathe in their
    /// sleep, and so never hold the same pose twice.
    /// </summary>
    public List<string> Picture()
    {
        EnemiesController.Existing?.Object.Active = false;
        foreach (var rig in Stage.Roots.SelectMany(root => root.FindAllBelow<RigVisual>()))
        {
            rig.Reset();
            rig.Advance(0);
            rig.IsPaused = true;
        }

        foreach (var block in MoveBlocks())
            block.Active = false;

        Stage.Spawn(new SceneObject("Camera") { LocalPosition = new(26, -45) }).Add(new Camera { HalfHeight = 50 });
        Engine.Step();
        return [.. Renderer.Frame.Vertices.ToArray().Select(vertex => vertex.ToString()).Order()];
    }

    private static IEnumerable<SceneObject> MoveBlocks() =>
    [
        .. EnemyObject.MoveBlock.MoveBlock.moveBlockList.Select(block => block.Object),
        .. EnemyObject.MoveRoundBlock.MoveRoundBlock.moveRoundBlockList.Select(block => block.Object),
    ];
}
