/*
 * Drives the interface without the game around it: windows, the back key, world buttons, the hold
 * bar, the pager and hard presses. The constructor builds a stage of a camera, the interface and a
 * dog, and runs it for a second before each test. Tests then call the parts directly or push
 * input, and step the engine so that transitions can finish. Dispose fails a test whose engine
 * caught an exception, even if its own assertions held.
 */
using Mudpaw.App;
using Mudpaw.DevTools;
using Mudpaw.Presentation;
using Mudpaw.UI;

namespace Mudpaw.Tests.App;

public sealed class InterfaceTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly InterfaceController ui;
    private readonly Camera camera;
    private readonly Lower lower;
    private readonly Upper upper;
    private readonly Collider dog;

    public InterfaceTests()
    {
        camera = new SceneObject("Camera").Add(new Camera { Background = Theme.Crystal });
        ui = InterfaceSetup.Build(camera);
        lower = ui.AddWindow(new Lower());
        upper = ui.AddWindow(new Upper { type = WindowType.PopupAlert });
        dog = new SceneObject("Dog") { Layer = Layers.Player }.Add(new CircleCollider());
        PlayerFocus.Player = dog.Object;
        Stage.Define("Main", () => [camera.Object, ui.Object, dog.Object]);
        Stage.Load("Main");
        engine.StepSeconds(1);
    }

    public void Dispose()
    {
        // The exceptions are copied before the engine goes, and asserted after it, so that a
        // failure here still leaves the engine disposed.
        var exceptions = engine.Exceptions.ToList();
        engine.Dispose();
        Assert.Empty(exceptions);
    }

    /// <summary>
    /// An opening window counts as opened at once, which is what refuses the second, but it goes
    /// live only later. Closing has to undo the blur, the popup camera and the hidden bars
    /// together.
    /// </summary>
    [Fact]
    public void A_window_waits_for_the_hud_refuses_a_second_and_gives_everything_back()
    {
        UIEvents.ShowWindow.Call(nameof(Lower));
        upper.Show();
        Assert.True(ui.IsAnyWindowsOpened && !lower.IsLive);

        engine.StepSeconds(1);
        Assert.True(lower.IsLive && camera.Blurs && !upper.IsLive);
        Assert.NotNull(Play.Locate("Lower/Panel/Close"));

        GoBack();
        Assert.False(ui.IsAnyWindowsOpened || camera.Blurs || ui.Popups.Camera.IsLive);
        Assert.True(ui.topPanel.IsIn(HudBar.Shown) && ui.bottomPanel.IsIn(HudBar.Shown));
    }

    [Fact]
    public void A_window_closed_by_minimising_can_be_shown_again_at_once()
    {
        lower.Show();
        engine.StepSeconds(1);
        // Pausing and resuming closes the window with no step in between, so the next Show comes
        // before any closing transition could have run.
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Assert.False(ui.IsAnyWindowsOpened);

        lower.Show();
        engine.StepSeconds(1);
        Assert.NotNull(Play.Locate("Lower/Panel/Close"));
    }

    [Fact]
    public void A_window_closed_under_another_leaves_the_back_stack()
    {
        lower.Show();
        engine.StepSeconds(1);
        // The lower window is hidden while the upper one covers it. The first back press then
        // closes the upper, and the second must find nothing left to close and fall through to the
        // pause.
        upper.Force();
        lower.Hide();
        engine.StepSeconds(1);

        GoBack();
        GoBack();
        Assert.False(ui.IsAnyWindowsOpened);
        Assert.Equal("[BakcButton] pause", engine.Log[^1].Text);
    }

    [Fact]
    public void Only_the_dog_takes_a_button_away_and_a_destroyed_zone_leaves_no_ghost()
    {
        var zone = Stage.Spawn(new SceneObject("Zone")).Add(new WorldButtonTrigger { type = WorldButtonsTypes.SHOP });
        zone.OnZoneEnter(dog);
        // The stone is not the focused player and has no player layer, so its leaving must not
        // take away the button that the dog brought up.
        zone.OnZoneExit(new SceneObject("Stone").Add(new BoxCollider()));
        engine.StepSeconds(1);
        Assert.NotNull(Play.Locate("WorldButton/Action"));

        // The dog never leaves the zone here: destroying the zone has to remove the button without
        // an exit call.
        zone.Object.Destroy();
        engine.StepSeconds(1);
        Assert.Null(Play.Locate("WorldButton/Action"));
    }

    [Fact]
    public void Moving_starts_the_hold_bar_afresh()
    {
        var acts = 0;
        var spot = Stage.Spawn(new SceneObject("Spot"));
        var bar = ProgressBarController.AddTo(spot, default, new ProgressBarController { action = () => acts++ });
        spot.Add(new SimpleAnimatorTrigger { progressBar = bar }).OnZoneEnter(dog);
        // Two stretches of 0.7 seconds must not add up to a finished hold, since the state change
        // between them starts the bar again. Two more seconds then finish it, once.
        engine.StepSeconds(0.7f);
        InterfaceCues.DogStateChanged!(false);
        InterfaceCues.DogStateChanged!(true);
        engine.StepSeconds(0.7f);
        Assert.Equal(0, acts);

        engine.StepSeconds(2);
        Assert.Equal(1, acts);
    }

    /// <summary>
    /// Targets outside the five pages are clamped: -1 arrives at page 0 and 5 at page 4. Progress
    /// runs from 0 to 1 over four gaps, so page 2 stands at 0.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 4)]
    public void A_pager_arrives_once_at_a_real_page_even_while_paused(int target, int page)
    {
        var view = ui.mainUiCanvas.AddScrollView("Pages", Axis.Horizontal).Sized(400);
        view.Content.Add(new LineLayout(Axis.Horizontal));
        for (var i = 0; i < 5; i++)
            view.Content.AddElement("Page").Sized(400);

        engine.Step();
        var pager = view.Object.Add(new HorizontalScrollSnap(view));
        List<int> arrivals = [];
        pager.onScrollFinish += arrivals.Add;
        // With the clock stopped, the pager can arrive only if its movement does not depend on
        // scaled time.
        Clock.Scale = 0;
        pager.ScrollTo(target);
        engine.StepSeconds(2);
        Assert.Equal([page], arrivals);
        Assert.Equal(page / 4f, view.Progress, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_with_the_other_button_held_counts_as_a_hard_one(bool held)
    {
        var pad = ui.mainUiCanvas.AddElement("Pad").Sized(400);
        var pressure = pad.Add(new TestPressureTouchController());
        engine.Step();
        var middle = Screen.Size / 2;
        // The secondary press has to come before the main one, for the main press is what gets
        // judged. In the other case a plain move takes its place.
        Input.Push(new PointerInput(held ? PointerAction.SecondaryPress : PointerAction.Move, middle));
        Input.Push(new PointerInput(PointerAction.Press, middle));
        engine.Step();

        Assert.Equal(held, pressure.pressureTouch);
        Input.Push(new PointerInput(PointerAction.SecondaryRelease, middle));
        Input.Push(new PointerInput(PointerAction.Release, middle));
        engine.Step();
    }

    private void GoBack()
    {
        Input.Push(Key.Escape);
        engine.StepSeconds(1);
    }

    private sealed class Lower() : FramedWindow<Lower>("UI.WorldButtons.Shop", 1000, 700)
    {
        protected override void Compose(Element content) => content.AddInset("List").Stretched();
    }

    private sealed class Upper() : FramedWindow<Upper>("UI.WorldButtons.Sell", 800, 500)
    {
        /// <summary>
        /// Lets a test open this window over another, where Show would be refused.
        /// </summary>
        public void Force() => ShowOverAnything();

        protected override void Compose(Element content) => content.AddCard("Card").Stretched();
    }
}
