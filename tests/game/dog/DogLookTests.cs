/*
 * Checks how the dog looks and moves: animation callbacks, idle clips, what wear covers, and the
 * choice of dog in the menu. Tests ask the animator for animations and read the clips and slots of
 * its rig, or work the menu by clicks and swipes. Where a choice or a saved row matters, a restart
 * shows what the next game makes of it.
 */
using Mudpaw.Dog;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Dog;

public sealed class DogLookTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    private static DogAnimator Animator => DogBehaviour.instance.dogAnimator;

    private static string ShownInMenu => DogsChoiser.Instance.currentDogAnimation.Definition.skin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_callback_comes_once_and_may_ask_for_an_animation_with_another()
    {
        var ended = new List<DogAnimations>();
        // The second request replaces the first before it can end, so the first callback never
        // comes. The second callback asks for a jump from within itself, and that one must still
        // report its own end.
        Animator.ShowAnimation(DogAnimations.DontDigDown, ended.Add, flipX: false, loop: false);
        Animator.ShowAnimation(DogAnimations.DontDig, Chain, flipX: false, loop: false);
        game.StepSeconds(3);

        Assert.Equal([DogAnimations.DontDig, DogAnimations.JumpDown], ended);

        void Chain(DogAnimations anim)
        {
            ended.Add(anim);
            Animator.ShowAnimation(DogAnimations.JumpDown, ended.Add, flipX: false, loop: false);
        }
    }

    [Fact]
    public void An_idle_dog_varies_and_pees_once_in_three_parts()
    {
        // Switched off so that it cannot break into the idling watched here.
        Mudpaw.Economy.VegetableAutoSleepController.instance.Enabled = false;
        var clips = new List<string>();
        Animator.baseAnimations.Started += entry => clips.Add(entry.Name);
        Animator.ShowIdle(false);
        // The varied clips come at their own time, hence the long limit. The 20 seconds after the
        // first one let the other two parts play and would show a second round.
        game.StepUntil(() => clips.Contains("Pi"), 900);
        game.StepSeconds(20);

        Assert.Equal(["Pi", "Pi_idle", "Pi"], clips.Where(clip => clip.StartsWith("Pi")));
        Assert.Contains(clips, clip => clip.StartsWith("Idle") && clip != "Idle");
    }

    [Fact]
    public void What_wear_covered_comes_back_even_after_a_dig()
    {
        var rig = Animator.baseAnimations;
        Dressing.PutOn("hiking-pack");
        Assert.Null(rig.Slot("BagBasic").Attachment);

        // The dig empties a slot of its own while the pack covers another. Afterwards each must
        // get back what it held before, not the emptiness left by the other change.
        Animator.ShowAnimation(DogAnimations.Dig, loop: true);
        Assert.Null(rig.Slot("Thor_png/lEar").Attachment);
        Animator.ShowIdle(false);
        Dressing.TakeOff("hiking-pack");

        Assert.Equal("ear", rig.Slot("Thor_png/lEar").Attachment);
        Assert.Equal("pouch", rig.Slot("BagBasic").Attachment);
        Assert.Null(rig.Slot("Bag").Attachment);
    }

    [Fact]
    public void The_dog_chosen_by_arrow_or_swipe_is_played_and_remembered()
    {
        GoToMenu();
        game.Click("PreviousDog");
        game.Click("PreviousDog");
        game.StepSeconds(0.5f);
        Assert.Equal("dumpling", ShownInMenu);

        // A fifth of the screen is too short to turn to another dog, and a quarter is enough.
        Swipe(Screen.Width / 5);
        Assert.Equal("dumpling", ShownInMenu);
        Swipe(Screen.Width / 4);
        Assert.Equal("juno", ShownInMenu);

        game.Continue().Restart();
        Assert.Equal("juno", Animator.baseAnimations.Skin);
    }

    [Fact]
    public void An_unreadable_wear_row_does_not_hold_up_the_start()
    {
        // The text breaks off inside a tag and cannot be parsed. The restart must still reach the
        // game and only log the trouble.
        var row = DBController.Instance.GetParamDataOrNew(SaveController.WEAR_CONTROLLER_WEAR_STATES1, 0);
        row.StringValue = "<ArrayOf";
        DBController.Instance.AddObject(row);

        game.Restart();

        Assert.Contains(game.Log, entry => entry.Text.Contains("saved wear cannot be read"));
    }

    private void GoToMenu() => game.Relaunch().StepUntil(() => Play.IsInMenu);

    private void Swipe(float distance)
    {
        game.Press(new Vector2(400, 600));
        game.DragTo(new Vector2(400 + distance, 600));
        game.Release();
        // Gives the menu time to settle on a dog before the test reads which one is shown.
        game.StepSeconds(0.5f);
    }
}
