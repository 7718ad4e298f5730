/*
 * Plays the tutorial's rig and clips on a bare headless engine, without a game, and records the
 * events they raise. One test follows the man's throw; the other loads each clip against a small
 * object tree built from a list of paths and times the event that ends it.
 */
namespace Mudpaw.Tests.Tutorial;

/// <summary>The drawings of the tutorial keep the timing its stages wait on.</summary>
public sealed class TutorialArtTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_man_lets_go_of_the_ball_once_early_in_his_throw()
    {
        var man = Stage.Spawn(new SceneObject("man")).Add(new RigVisual("locations_common/people/man/man"));
        var heard = new List<string>();
        // Each entry reads event, animation, and whether it came within 1.2 seconds. "Throw Throw
        // True" is thus the early Throw event of the Throw animation.
        man.EventReached += (entry, name) => heard.Add($"{name} {entry.Name} {entry.Time <= 1.2f}");
        man.Completed += entry => heard.Add($"complete {entry.Name}");
        // Idle is listened to as well, so an event or a completion during its second would spoil
        // the list.
        man.Play("Idle", loop: true);
        engine.StepSeconds(1);

        man.Play("Throw");
        engine.StepSeconds(2);

        Assert.Equal(["Throw Throw True", "complete Throw"], heard);
    }

    [Theory]
    [InlineData("cloud/Show", "", null)]
    [InlineData("cloud/Hide", "", "Hidden")]
    [InlineData("catcher/ClickForContinueShow", "Dim Tap/Hand Tap/Ring", null)]
    [InlineData("catcher/ClickForContinue", "Dim Tap/Hand Tap/Ring", null)]
    [InlineData("catcher/ClickForContinueHide", "Dim Tap/Hand Tap/Ring", "Disable")]
    [InlineData("text/TutorialTextScale", "", null)]
    [InlineData("text/TutorialReverseScale", "", "OnEndReverseScale")]
    [InlineData("arrow/Bob", "Arrow", null)]
    [InlineData("arrow/Nudge", "Arrow", null)]
    [InlineData("bowl/CloudAnim", "Cloud", null)]
    [InlineData("bowl/CloudIdle", "Cloud", null)]
    [InlineData("bowl/CloudAnimReverse", "Cloud", "Hidden")]
    public void A_clip_fits_its_template_and_a_hiding_one_ends_within_a_third_of_a_second(
        string clip, string paths, string? ending)
    {
        var root = Stage.Spawn(Template(paths));
        var loaded = Clip.Load("main/tutorial/" + clip, root);
        // Clips without an ending event are only loaded against the template.
        if (ending is null)
            return;

        var ended = 0;
        loaded.On(ending, () => ended++);
        root.Add(new ClipPlayer(loaded)).Play();
        // Just over a third of a second, so an ending at exactly that time is still counted.
        engine.StepSeconds(0.34f);

        Assert.Equal(1, ended);
    }

    /// <summary>A root with the named objects below it, each drawn, so that any of them can fade.</summary>
    private static SceneObject Template(string paths)
    {
        var root = new SceneObject("template");
        root.Add(new SpriteVisual(Assets.Sprite("main/tutorial/hand")));
        foreach (var path in paths.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each path starts again at the root and reuses what is there: "Dim Tap/Hand Tap/Ring"
            // gives Dim and a single Tap with Hand and Ring below it. Only the last object of a
            // path gets a sprite here.
            var parent = root;
            foreach (var name in path.Split('/'))
                parent = parent.FindChild(name) ?? parent.AddChild(name);

            parent.Add(new SpriteVisual(Assets.Sprite("main/tutorial/hand")));
        }

        return root;
    }
}
