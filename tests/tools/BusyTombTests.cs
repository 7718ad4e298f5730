/*
 * Saves the benchmark's scene into a temporary folder, plays it for 900 frames and checks what
 * came into view. Each frame steers the scene, steps the game and notes the sights within the
 * camera's current view; after the loop the collected set and the average of creatures awake are
 * checked.
 */
using Mudpaw.Dev;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.Items;
using Loop = Mudpaw.EnemyObject.MoveRoundBlock.MoveRoundBlock;
using Slide = Mudpaw.EnemyObject.MoveBlock.MoveBlock;

namespace Mudpaw.Tests.Tools;

/// <summary>The benchmark's busy figures are worth what its scene holds on screen.</summary>
public sealed class BusyTombTests : IDisposable
{
    private const int Frames = 900;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mudpaw-tomb-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_hall_keeps_eight_creatures_awake_with_a_poison_cloud_moving_blocks_and_torches_in_view()
    {
        BusyTomb.SaveTo(folder.FullName);
        using var game = Play.Launch(folder.FullName).Continue();
        var scene = BusyScene.Rouse();
        HashSet<string> seen = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            scene.Steer();
            game.Step();
            var view = WorldView();
            var clouds = IdolBehaviour.instanceList.OfType<PoisonCloudIdol>().Where(idol => idol.isPoisonActive);
            var torches = Stage.Roots.SelectMany(root => root.FindAllBelow<LighterBehaviour>());
            Note("cloud", clouds.Any(idol => view.Contains(idol.Position)));
            Note("sliding block", Slide.moveBlockList.Any(block => view.Contains(block.Position)));
            Note("looping block", Loop.moveRoundBlockList.Any(block => view.Contains(block.Position)));
            // Two torches must be in view in the same frame, while the four sights may come in
            // different frames.
            Note("torches", torches.Count(torch => view.Contains(torch.Position)) >= 2);
        }

        Assert.Equal(["cloud", "looping block", "sliding block", "torches"], seen.Order());
        // The average may fall half a creature short, so a brief sleep does not fail the run.
        Assert.InRange(scene.AwakeOnAverage, BusyScene.Creatures - 0.5, BusyScene.Creatures);

        void Note(string what, bool isOnScreen)
        {
            if (isOnScreen)
                seen.Add(what);
        }
    }

    /// <summary>
    /// Looks the camera up anew for each frame; Last throws if no camera shows the world.
    /// </summary>
    private static Rect WorldView() =>
        Stage.Roots.SelectMany(root => root.FindAllBelow<Camera>()).Last(camera => camera.ShowsWorld).View;
}
