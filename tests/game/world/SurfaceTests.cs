/*
 * Checks the surface of a location (camera, buildings, sounds and birds) and how the chosen
 * location is kept between runs. The constructor builds the scene in order: Launch brings up the
 * engine and the LevelController, the location data gives the dog its start position, the camera
 * and background follow, and the InitByLocation event comes last, before waiting for the
 * background to load. Tests then move the dog, step the engine and read what changed. The restart
 * test calls Launch a second time on the same engine.
 */
using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.Tests.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class SurfaceTests : IDisposable
{
    private readonly SaveRig engine = new();
    private readonly Camera camera;
    private readonly SceneObject dog;

    public SurfaceTests()
    {
        Launch();
        var garden = Assets.Data<UniLocationData>("location0/UniLocation_0");
        LevelController.currentLevelData = garden.location;
        dog = Stage.Spawn(new SceneObject("Dog") { LocalPosition = garden.location.startPosition });
        PlayerFocus.Player = dog;
        camera = Stage.Spawn(CameraSetup.Build().Object).Get<Camera>();
        Stage.Spawn(BackgroundController.Build());
        ApplicationEvents.InitByLocation.Call();
        engine.StepUntil(() => BackgroundController.bgLoaded);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_building_gets_its_object_at_its_place()
    {
        var registrator = TopObjectRegistrator.Instance;
        var filling = registrator.Run(registrator.RegisterAll());
        engine.StepUntil(() => filling.IsDone);

        var background = BackgroundController.Instance;
        // A place without an object gives null, which differs from its position, so a missing
        // building fails here too.
        Assert.All(
            registrator.places,
            place => Assert.Equal(place.Position, background.GetTopObject(place.type)?.Position));
        Assert.Equal("Dealer", background.GetLinkFromTopObjectPlace(TopObjectTypes.SELLER)?.Name);
        Assert.NotNull(background.GetTopObject(TopObjectTypes.CHEST)?.FindBelow<TopChestTrigger>());
        Assert.Empty(engine.Errors.Concat(engine.Exceptions));
    }

    /// <summary>
    /// Sideways the camera stops at 5.61 and at 45.39, which is 5.61 short of 51. Its height above
    /// the dog shrinks with depth: 1 on the surface, 0.5 at height -1 and 0 at -40.
    /// </summary>
    [Theory]
    [InlineData(0, 1.11f, 5.61f, 2.11f)]
    [InlineData(51, 6.3f, 45.39f, 7.3f)]
    [InlineData(20, -1, 20, -0.5f)]
    [InlineData(20, -40, 20, -40)]
    public void The_camera_stays_in_the_map_and_the_hills_keep_up(float x, float y, float atX, float atY)
    {
        dog.Position = new Vector2(x, y);
        engine.Step();

        Assert.Equal(atX, camera.Position.X, 0.01f);
        Assert.Equal(atY, camera.Position.Y, 0.01f);
        Assert.All(
            Stage.FindAll<ParallaxLayer>(),
            layer => Assert.Equal(layer.parallaxFactor * atX, layer.Position.X, 0.01f));
    }

    [Fact]
    public void A_loop_that_was_left_behind_sounds_again_but_a_stopped_one_does_not()
    {
        var leaves = Stage.FindAll<AudioDistanceSource>().First();
        Assert.True(SoundsAfterAnOuting());
        // The dog is back at half of maxDistance, where half of maxValue is due.
        Assert.Equal(leaves.maxValue / 2, leaves.source.Volume, 0.001f);

        leaves.Stop();
        Assert.False(SoundsAfterAnOuting());

        // The loop must be silent while the dog is away, so a true result means that it started
        // again, not that it played on.
        bool SoundsAfterAnOuting()
        {
            dog.Position = new Vector2(20, -40);
            engine.StepSeconds(2);
            Assert.False(leaves.source.IsPlaying);
            dog.Position = leaves.Position + new Vector2(leaves.maxDistance / 2, 0);
            engine.Step();
            return leaves.source.IsPlaying;
        }
    }

    [Theory]
    [InlineData(1.11f, 1)]
    [InlineData(-0.1f, 0)]
    public void A_bird_counts_once_when_watched_from_the_surface(float dogY, int expected)
    {
        var watcher = dog.Add(new BirdWatcher());
        dog.Position = new Vector2(20, dogY);
        // With the camera unhooked from the dog and its view widened, the dog's height is the one
        // thing that differs between the cases: 1.11 counts the bird, -0.1 does not.
        camera.Object.Get<FollowBehaviour>().Enabled = false;
        camera.HalfHeight = 40;
        var body = Stage.Spawn(new SceneObject("Bird"));
        var bird = body.Add(new GameBird(body.Add(BirdKind.NewRig())));
        bird.Launch(BirdKind.LoadAll()[0], rightwards: true, isNear: true);

        // Long enough for the flight to end, which turns the bird's object off, and for a second
        // count to show up if there were one.
        engine.StepSeconds(65);

        Assert.Equal(expected, watcher.Count);
        Assert.False(body.Active);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    public void The_chosen_location_is_loaded_after_a_restart_unless_it_is_the_tutorial(int chosen, int loaded)
    {
        LevelController.Instance.SetNextLocation(NextLocationEntry.For(chosen));
        LevelController.Instance.Save();
        engine.Step(2);

        // Launch builds a new LevelController, so the entry compared below has to come from the
        // save. A saved -1 comes back as 0.
        Launch();
        LevelController.Instance.Init();

        Assert.Equal(NextLocationEntry.For(loaded), LevelController.Instance.nextLocationEntry);
    }

    [Fact]
    public void A_new_game_starts_in_the_first_location()
    {
        var levels = LevelController.Instance;
        levels.Init();
        levels.SetNextLocation(NextLocationEntry.For(2));
        levels.Save();

        // The controller lives on with location 2 in memory, so Init has to replace that with 0
        // once the save is gone.
        Assert.True(DBController.Instance.DropDB());
        levels.Init();

        Assert.Equal(0, levels.nextLocationEntry.index);
    }

    [Fact]
    public void Menu_birds_keep_coming_and_are_gone_after_their_flight()
    {
        var sky = Stage.Spawn(new SceneObject("Sky"));
        sky.Add(new BirdSpawner(sky));
        engine.Step();
        var first = Assert.Single(sky.Children);

        // Covers the first bird's whole flight and the arrival of later ones.
        engine.StepSeconds(11);

        Assert.True(first.IsDestroyed);
        Assert.NotEmpty(sky.Children);
    }

    private void Launch()
    {
        engine.Launch();
        BundleManager.Initialize();
        Stage.Spawn(LevelController.Build()).Add(new Mudpaw.Core.AssetLoadingManager());
    }

    private sealed class BirdWatcher : EventBehaviour
    {
        public int Count { get; private set; }

        /// <summary>
        /// Reached through the attribute when the event is raised, not by a direct call. It counts
        /// progress of whatever achievement.
        /// </summary>
        [ExEventHandler(typeof(AchievementEvents.OnProgressAdd))]
        private void OnProgress() => Count++;
    }
}
