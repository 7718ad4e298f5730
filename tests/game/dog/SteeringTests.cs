/*
 * Drives the dog through simulated presses, drags and frames, and checks where it ends up, its
 * state and what the move cost in food or health. Each test gets its own game with a patch of
 * plain earth, so digging there behaves alike from test to test. Most set up a shaft with Dig,
 * which the dog performs, and Digging.Tunnel, which opens cells without it, then hold a direction
 * and let the game settle with Rest. Columns are centred on whole numbers of X, and row r lies at
 * Y = -r, so row 0 is the first under the lawn and a dog on the lawn reports row -1.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Tests.Dog;

public sealed class SteeringTests : IDisposable
{
    private const int Lawn = 14;

    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 14);

    private DogBehaviour Dog => game.Dog;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_joystick_floats_to_the_pointer_and_reports_each_change_once()
    {
        var changes = new List<(Direction, Direction)>();
        TouchBehaviour.Instance.OnDirectionChange += (old, now) => changes.Add((old, now));
        var press = new Vector2(400, 500);

        game.Press(press);
        // Offsets count from the press. The first three together make one change, to Right, which
        // holds even 300 pixels out; then come Left, back to Undefined within 5 pixels, and Up.
        // Minimising ends the press and gives the last Undefined.
        foreach (var (x, y) in new[] { (15, 0), (60, 10), (300, -90), (-40, -30), (0, 5), (5, 60) })
            game.MoveTo(press + new Vector2(x, y));

        game.Minimise();

        Direction[] expected =
        [
            Direction.Undefined, Direction.Right, Direction.Left,
            Direction.Undefined, Direction.Up, Direction.Undefined,
        ];
        // Zipping the list with itself shifted by one turns six directions into the five (old,
        // now) pairs that the event should have reported.
        Assert.Equal(expected.Zip(expected.Skip(1)), changes);
    }

    [Fact]
    public void A_ring_that_comes_to_a_press_on_the_dog_stands_off_it_and_steers_from_the_press()
    {
        var dog = InterfaceController.MainCamera.WorldToScreen(Dog.Position + new Vector2(0, 0.35f));
        game.Press(dog);
        game.Step();
        var ring = Stage.Roots.SelectMany(root => root.Tree()).OfType<Element>()
            .First(each => each.Name == "Joystick" && each.IsActiveInScene).ScreenArea!.Value;
        Assert.False(ring.Grown(20).Contains(dog), $"the ring {ring} covers the dog at {dog}");

        // Both moves are measured from the press on the dog, not from the ring, which stands
        // elsewhere; the direction must still follow the finger.
        game.MoveTo(dog + new Vector2(0, 90));
        Assert.Equal(Direction.Up, TouchBehaviour.Instance.CurrentDirection);
        game.MoveTo(dog + new Vector2(90, 0));
        Assert.Equal(Direction.Right, TouchBehaviour.Instance.CurrentDirection);
        game.Release();
    }

    [Fact]
    public void A_dog_that_flies_out_of_its_shaft_under_the_joystick_shows_through_it_and_steers_the_same()
    {
        // The camera keeps a dog under the lawn higher on the screen than one above it, so a dog that flies out of its
        // shaft comes down the screen, onto a ring that stood clear below it.
        game.WalkTo(Lawn + 0.3f).Dig(Direction.Down, 6);
        game.Rest();
        // Pressing 160 pixels under the dog puts the ring clear of it at the start, so that both
        // the clear and the covered frames can occur.
        var press = DogOnScreen() - new Vector2(0, 160);
        game.Press(press);
        game.MoveTo(press + new Vector2(0, 70));
        var (ring, knob) = (Shown("Joystick"), Shown("Knob"));
        var (over, clear) = (0, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var dog = DogOnScreen();
            var alphas = (ring.Get<Image>().Alpha, knob.Get<Image>().Alpha);
            // Only the two plain cases have a fixed alpha: a third with the dog behind the knob,
            // full with the dog over 75 pixels clear of the ring. Frames in between are checked
            // for direction alone.
            if (knob.ScreenArea!.Value.Contains(dog))
            {
                Assert.Equal((1 / 3f, 1 / 3f), alphas);
                over++;
            }
            else if (!ring.ScreenArea!.Value.Grown(75).Contains(dog))
            {
                Assert.Equal((1f, 1f), alphas);
                clear++;
            }

            Assert.Equal(Direction.Up, TouchBehaviour.Instance.CurrentDirection);
        }

        // Without this count the loop could pass with neither alpha ever checked, for instance if
        // the dog never came down to the knob.
        Assert.True(over > 0 && clear > 0, $"{over} frames with the knob over the dog, {clear} with the ring clear of it");
        Assert.Equal(MovementState.Climb, Dog.state);
        game.Release();
        game.Step();
        Assert.True(knob.Get<Image>().Alpha > 0.5f, "the resting knob stays faded");
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.8f)]
    public void A_long_run_keeps_its_pace_gathers_speed_and_stops_dead_on_release(bool starving, float pace)
    {
        if (starving)
            FoodController.Instance.SetFood(0, instant: true);

        // The first second gets the dog up to its pace, so the next half second is measured at
        // constant speed: 1 cell fed, 0.9 starving.
        game.Hold(Direction.Right).StepSeconds(1);
        var x = Dog.Position.X;
        game.StepSeconds(0.5f);
        Assert.Equal(pace, Dog.Body.Velocity.X, 0.001);
        Assert.Equal(pace / 2, Dog.Position.X - x, 0.005);

        game.StepSeconds(2);
        // After 3.5 seconds of holding, the speed is half as much again: 3 fed, 2.7 starving.
        Assert.Equal(1.5f * pace, Dog.Body.Velocity.X, 0.001);

        game.Release();
        x = Dog.Position.X;
        game.StepSeconds(0.5f);
        // X is compared without tolerance, so even a slight slide after the release fails.
        Assert.Equal((MovementState.Idle, x), (Dog.state, Dog.Position.X));
    }

    [Theory]
    [InlineData(Direction.Down)]
    [InlineData(Direction.Left)]
    public void Holding_digs_a_chain_at_an_even_pace_and_pays_for_each_cell(Direction direction)
    {
        game.WalkTo(Lawn + 0.3f).Dig(Direction.Down, 2);
        var food = FoodController.Instance.Value;

        // One frame goes by before measuring, so that the loop sees only frames in which the dig
        // is already under way.
        game.Hold(direction).Step();
        for (var frame = 0; frame < 55; frame++)
        {
            var before = Dog.Position;
            game.Step();
            Assert.Equal(MovementState.Dig, Dog.state);
            // The dot product counts only progress along the dig, at 2 cells a second. Sideways
            // movement, such as centring from the 0.3 the dog started aside, does not enter a
            // downward dig's pace.
            Assert.Equal(2 * Play.FrameSeconds, Vector2.Dot(Dog.Position - before, direction.Step()), 0.002);
        }

        game.Rest();
        // Four cells either way: from row 1 down to row 5, or from column 14 to column 10 in row
        // 1. The food check below expects the price of exactly these four.
        Assert.Equal(direction == Direction.Down ? (Lawn, 5) : (Lawn - 4, 1), game.DogCell);
        Assert.Equal(food - 4 * FoodController.Instance.GetDigK(), FoodController.Instance.Value, 0.01);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.42f)]
    [InlineData(-0.42f)]
    public void The_dog_flies_out_walks_over_its_hole_and_drops_back_in_from_anywhere_on_it(float offCentre)
    {
        game.WalkTo(Lawn).Dig(Direction.Down, 3).Dig(Direction.Left, 2).FlyHome();
        // The dog comes from the far side, so it has to cross the hole: for 0.42 it starts at
        // column 12, for -0.42 at 16. Taking off 0.1 keeps Sign from returning 0 for the centred
        // case, which starts at 16.
        game.WalkTo(Lawn - 2 * MathF.Sign(offCentre - 0.1f)).WalkTo(Lawn + offCentre);
        // Still on the lawn in the column of the hole: being over it is not enough to fall, only
        // holding Down does that.
        Assert.Equal((Lawn, -1), game.DogCell);

        game.Hold(Direction.Down).Until(() => Dog.state == MovementState.Fall, seconds: 1).Rest();

        Assert.Equal((Lawn, 2), game.DogCell);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, true)]
    [InlineData(-0.75f, true)]
    [InlineData(1, false)]
    public void A_dog_rising_beside_a_shaft_slides_into_it_if_it_is_near(float offCentre, bool slidesIn)
    {
        // Digs a shaft of rows 0 to 4 and a cell on each side at its foot, leaving a floor three
        // columns wide to rise from.
        game.WalkTo(Lawn).Dig(Direction.Down, 5).Dig(Direction.Left).WalkTo(Lawn).Dig(Direction.Right).WalkTo(Lawn);
        // The position is set directly, as the case needs an exact distance from the shaft. At
        // -0.75 the dog is already in the neighbouring column and must still slide in; at a whole
        // cell it must not.
        Dog.Position = Dog.Position with { X = Lawn + offCentre };

        game.Hold(Direction.Up).StepSeconds(1.5f);

        Assert.Equal(slidesIn ? Lawn : Lawn + 1, game.DogCell.Column);
        Assert.Equal(slidesIn, game.DogCell.Row < 3);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(1, 60)]
    [InlineData(-1, 30)]
    [InlineData(-1, 60)]
    public void A_lean_at_the_top_of_a_shaft_takes_the_dog_round_a_turn_of_one_cell(int side, float lean)
    {
        game.WalkTo(Lawn + side).Dig(Direction.Down, 2);
        Digging.Tunnel(Lawn + side, 2, Direction.Down, 1);
        // The long shaft covers rows 2 to 7 and has earth above it. Its only way out is sideways
        // in row 2, into the neighbouring shaft that reaches the lawn, which makes the turn of one
        // cell.
        Digging.Tunnel(Lawn, 2, Direction.Down, 6);
        // Walking back to Lawn drops the dog to the foot of the long shaft; it then climbs until
        // just under the turn before the lean begins.
        game.Rest().WalkTo(Lawn).Rest().Hold(Direction.Up).Until(() => Dog.Position.Y > -2.2f);

        // The sign tips the upward drag toward the open shaft: by -30 degrees for side 1, by +30
        // for side -1.
        game.Hold(Vector2.UnitY.Rotated(-side * lean)).Until(() => Dog.Position.Y > 0.5f, seconds: 2);

        Assert.Equal(MovementState.Climb, Dog.state);
    }

    [Theory]
    [InlineData(20, 0.1f)]
    [InlineData(40, 0.1f)]
    [InlineData(40, 0.25f)]
    [InlineData(80, 0.25f)]
    public void One_short_drag_lines_the_dog_up_with_a_shaft_a_cell_aside(float pixels, float seconds)
    {
        game.WalkTo(Lawn).Dig(Direction.Down, 5).Dig(Direction.Left).WalkTo(Lawn).Dig(Direction.Right);
        // The last dig left the dog in the cell right of the shaft, so the drag below goes left
        // and progress is start minus the new X.
        var start = Dog.Position.X;

        game.Press(DogMoves.JoystickCenter);
        game.DragTo(DogMoves.JoystickCenter - new Vector2(pixels, 0));
        game.StepSeconds(seconds);
        game.Rest();

        // A part of a cell, neither nothing nor the whole of it.
        Assert.InRange(start - Dog.Position.X, 0.15f, 0.85f);
        game.Hold(Direction.Up).StepSeconds(1.5f);
        Assert.Equal((Lawn, true), (game.DogCell.Column, game.DogCell.Row < 3));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, -35)]
    public void A_landing_hurts_by_the_height_of_the_fall(int cells, float damage)
    {
        var harm = 0f;
        Dog.RequestHealthDecrease += (_, request) => harm += request.Value;
        game.WalkTo(Lawn).Dig(Direction.Down, 2).Dig(Direction.Left);
        // The floor under the shaft is opened only after the dog has moved aside to column 13, so
        // it falls when it runs back. With 5 cells, rows 2 to 6 open and it lands in row 6.
        Digging.Tunnel(Lawn, 2, Direction.Down, cells);

        game.Hold(Direction.Right).Until(() => Dog.state == MovementState.Fall);
        // The timer is static and outlives a single fall, so it has to be near zero when a new one
        // begins.
        Assert.InRange(DogBehaviour.fallTimer, 0, 0.2f);
        game.Rest();

        Assert.Equal((Lawn, 1 + cells), game.DogCell);
        // Values are summed with their sign here, so a harmful landing gives a negative total, -35
        // for five cells.
        Assert.Equal(damage, harm, 0.01);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("propeller-cap")]
    public void A_new_dog_survives_a_drop_down_its_own_shaft_as_deep_as_its_first_outings_go(string? wear)
    {
        const int FirstOutingsRow = 15;
        var harm = 0f;
        Dog.RequestHealthDecrease += (_, request) => harm -= request.Value;
        if (wear is not null)
            Dressing.PutOn(wear);

        game.WithPlainEarth(firstColumn: Lawn, lastColumn: Lawn, rows: FirstOutingsRow + 2);
        game.WalkTo(Lawn).Dig(Direction.Down, 2);
        // Fourteen cells from row 2 carry the two dug rows down to row 15.
        Digging.Tunnel(Lawn, 2, Direction.Down, FirstOutingsRow - 1);
        // Stepping aside and back leaves the dog standing over its own shaft, from where only the
        // hold on Down starts the drop.
        game.FlyHome().WalkTo(Lawn - 2).WalkTo(Lawn);

        game.Hold(Direction.Down).Until(() => Dog.state == MovementState.Fall, seconds: 1).Rest();

        // Without wear the landing hurts badly, but leaves enough for the knocks of the rest of the outing.
        var most = HealthController.Instance.Upgrader.GetMaxValue() * 3 / 4;
        Assert.Equal((true, (Lawn, FirstOutingsRow)), (DeathContoller.Instance.IsAlive, game.DogCell));
        // Bare, the loss must lie between 100 and three quarters of the greatest health; with the
        // wear both bounds are 0, so no harm at all is allowed.
        Assert.InRange(harm, wear is null ? 100 : 0, wear is null ? most : 0);
    }

    [Fact]
    public void A_starving_dog_refuses_to_dig_and_is_shown_its_bowl_at_the_third_try()
    {
        game.WalkTo(Lawn);
        FoodController.Instance.SetFood(0, instant: true);
        for (var attempt = 1; attempt <= DogBehaviour.MAX_FAIL_DIG_LOW_FOOD; attempt++)
        {
            // Checked before every try, the last included, so the bowl may appear only once the
            // final refusal has happened.
            Assert.False(InterfaceController.instance.BowlCloud.Object.Active);
            Assert.Equal(MovementState.CancelDig, game.Hold(Direction.Down).Dog.state);
            // Letting go between tries makes each one a separate attempt instead of one long hold.
            game.Rest();
        }

        Assert.True(InterfaceController.instance.BowlCloud.Object.Active);
    }

    [Fact]
    public void The_dog_is_not_left_frozen_by_a_vanished_cell_or_by_locked_input()
    {
        game.WalkTo(Lawn + 0.3f).Hold(Direction.Down);
        Assert.True(Dog.inputIgnore);
        // Radius 0 removes just the cell being dug, so the dig loses its target midway. The input
        // lock it took must be given back all the same.
        MapController.Instance.ExplodeZone(0, new Vector2(Lawn, 0), withAddToDB: true);
        game.Rest();
        Assert.False(Dog.inputIgnore);

        game.WalkTo(Lawn - 3).Hold(Direction.Down).Until(() => Dog.state == MovementState.Dig);
        // Input is locked with the dig already begun; the dog must still finish it and stand in
        // the cell, not stop halfway.
        Dog.SetTutorialIgnore(true);
        game.Rest();
        Assert.Equal((Lawn - 3, 0), game.DogCell);
    }

    [Fact]
    public void A_dig_cut_short_by_minimising_or_closing_is_completed()
    {
        // Past -0.4 the dog has left row 0 and is digging row 1, so the dig is cut short between
        // two cells.
        game.WalkTo(Lawn).Hold(Direction.Down).Until(() => Dog.Position.Y < -0.4f);
        game.Minimise();
        // No frame is stepped after Minimise, so the dig has to be completed within that call.
        Assert.Equal((MovementState.Idle, (Lawn, 1)), (Dog.state, game.DogCell));

        game.Rest().Click("Resume");
        game.StepSeconds(1);
        // Four frames begin the dig to the left without finishing it; the restart must find both
        // the dog in the new cell and that cell opened, or it would stand inside the earth.
        game.Hold(Direction.Left).Step(4);
        game.Restart();

        Assert.Equal((Lawn - 1, 1), game.DogCell);
        Assert.True(MapController.getBC(Lawn - 1, 1, true)!.IsEmpty);
        Assert.True(Dog.IsGrounded());
    }

    [Theory]
    [InlineData(MovementState.Run)]
    [InlineData(MovementState.Dig)]
    [InlineData(MovementState.Climb)]
    public void A_death_is_completed_once_the_dog_is_on_the_ground(MovementState during)
    {
        game.WalkTo(Lawn).Dig(Direction.Down, 2).Dig(Direction.Left, 3);
        if (during == MovementState.Run)
        {
            // A run that has only just lost its ground is not a fall yet.
            game.Hold(Direction.Right).Step(2);
            // Opens row 2 under columns 11 to 14, the whole corridor the dog runs in, so it dies
            // with no ground beneath it while still counted as running.
            Digging.Tunnel(Lawn - 3, 2, Direction.Right, 4);
        }
        else
        {
            game.Hold(during == MovementState.Dig ? Direction.Down : Direction.Up).Step(2);
        }

        Assert.Equal(during, Dog.state);
        HealthController.Instance.AddHealth(-1000);
        game.Until(() => Dog.dogAnimator.currentAnim == DogAnimations.Death, seconds: 2);

        // The dog must come down in the column where it died, carried no further by the move it
        // was making.
        Assert.Equal(Lawn - 3, game.DogCell.Column);
        Assert.True(Dog.IsGrounded());
    }

    [Fact]
    public void Dragging_a_dead_dog_makes_the_revive_button_blink()
    {
        HealthController.Instance.AddHealth(-1000);
        game.StepSeconds(10);
        // This query is lazy: each assertion below runs it afresh against the scene, so the same
        // variable is empty before the drag and has one player after it.
        var blink = Stage.Roots
            .SelectMany(root => root.FindAllBelow<ClipPlayer>())
            .Where(player => player.IsPlayingClip("RespButtonBlink"));
        Assert.Empty(blink);

        game.Hold(Direction.Right);

        Assert.Single(blink);
        Assert.Equal(Direction.Undefined, TouchBehaviour.Instance.CurrentDirection);
    }

    [Fact]
    public void A_dog_that_runs_up_to_a_wall_digs_on_and_is_stopped_by_an_open_window()
    {
        game.WalkTo(Lawn).Dig(Direction.Down, 2).Dig(Direction.Left, 2).WalkTo(Lawn);
        Assert.Equal((Lawn, 1), game.DogCell);

        game.Hold(Direction.Left).Until(() => Dog.state == MovementState.Dig);
        MiniMapManager.Instance.OpenMiniMapWindow();
        // The hold is not released here. The dog finishes the cell it was digging, column 11, and
        // must not take the old drag up again in the two seconds after the window closes.
        game.StepSeconds(1);
        MiniMapManager.Instance.CloseMiniMapWindow();
        game.StepSeconds(2);

        Assert.Equal((MovementState.Idle, (Lawn - 3, 1)), (Dog.state, game.DogCell));
        // Once the drag is let go, a new one steers again, so the window has left nothing locked.
        Assert.Equal((Lawn, 1), game.Rest().WalkTo(Lawn).DogCell);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_waggling_of_the_joystick_leaves_the_dog_stuck_or_inside_the_earth(int seed)
    {
        // A fixed seed repeats the same moves on each run, so the move number in a failure message
        // can be reproduced.
        var random = new Random(seed);
        game.WalkTo(Lawn - 2).Dig(Direction.Down, 2);
        for (var move = 0; move < 250; move++)
        {
            // Food and health are refilled before each move, as hunger or death would otherwise
            // end the waggling early.
            FoodController.Instance.SetFood(100, instant: true);
            HealthController.Instance.SetHealth(150, instant: true);
            var heading = Vector2.UnitX.Rotated(random.Next(360));
            // On the lawn about half the moves are forced straight down, which keeps bringing the
            // dog back underground; the others point at any whole degree.
            game.Hold(game.DogCell.Row < 0 && random.Next(2) == 0 ? -Vector2.UnitY : heading).Step(random.Next(20));
            if (random.Next(4) == 0)
                game.Rest();

            var cell = MapController.getBC(game.DogCell.Column, game.DogCell.Row, true);
            Assert.True(cell is null or { IsEmpty: true }, $"Inside the earth at {Dog.Position}, move {move}");
            // Column 0 is centred on X = 0, so -0.5 is the left edge of the map.
            Assert.InRange(Dog.Position.X, -0.5f, MapController.MAP_WIDTH);
        }
    }

    private Vector2 DogOnScreen() => InterfaceController.MainCamera.WorldToScreen(Dog.Position + new Vector2(0, 0.35f));

    /// <summary>
    /// Inactive elements of the same name are passed over, and First throws if none is active,
    /// which fails the test at once.
    /// </summary>
    private static Element Shown(string name) => Stage.Roots.SelectMany(root => root.Tree()).OfType<Element>()
        .First(each => each.Name == name && each.IsActiveInScene);
}
