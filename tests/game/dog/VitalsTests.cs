/*
 * Checks what raises and lowers the dog's health, food and courage: wear, poison, depth, blasts
 * and running, and that a restart restores the values. Bury moves the dog straight to a row in
 * column 12, and the tests set exact values after it, so the time it lets pass does not count
 * against them.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Tests.Dog;

public sealed class VitalsTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    private static HealthController Health => HealthController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_restart_gives_back_the_place_and_the_same_units_whatever_the_wear_adds()
    {
        Dressing.PutOn("bobble-hat", "flower-garland");
        Bury(row: 5);
        Health.SetHealth(170, instant: true);
        FoodController.Instance.SetFood(60, instant: true);

        game.Restart();

        // The values are compared in units, not as a share of the maximum, which the wear may
        // change.
        Assert.Equal(170, Health._Value, 0.5f);
        Assert.Equal(60, FoodController.Instance.Value, 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(12, -5), PlayerController.Instance.Position), 0.1f);
    }

    [Fact]
    public void Poison_ticks_once_a_second_however_often_it_is_renewed_and_stops_when_cured()
    {
        Bury(row: 5);
        Health.SetHealth(150, instant: true);
        BuffController.Instance.AddTempBuff(BuffType.POISON, 10, -20);
        BuffController.Instance.AddTempBuff(BuffType.POISON, 10, -20);
        game.StepSeconds(1.5f);
        BuffController.Instance.RemoveTempBuff(BuffType.POISON);
        game.StepSeconds(2);

        // The loss is 30 in all. It is read two seconds after the cure, so poison still at work
        // would show.
        Assert.Equal(120, Health._Value, 1f);
    }

    [Fact]
    public void Courage_runs_out_with_depth_and_the_warning_goes_when_it_is_back()
    {
        var warning = InterfaceController.instance.tutorialText.Object;
        Bury(row: 51);
        Assert.False(ScareController.Instance.CanDig());
        Assert.True(warning.Active);

        Bury(row: 25);
        game.StepSeconds(2);
        Assert.Equal(0.5f, ScareController.Instance.GetScare(), 0.01f);
        Assert.False(warning.Active);
    }

    [Fact]
    public void A_blast_hurts_the_dog_unless_its_wear_protects_it()
    {
        Bury(row: 5);
        Health.SetHealth(100, instant: true);
        // The blast is centred one cell right of the dog and costs it 45.
        MapController.Instance.ExplodeZone(3, new Vector2(13, -5));
        Assert.Equal(55, Health._Value, 0.01f);

        Dressing.PutOn("viking-helmet");
        // Read again after dressing, so only the second blast can account for a difference.
        var before = Health._Value;
        MapController.Instance.ExplodeZone(3, new Vector2(13, -5));
        Assert.Equal(before, Health._Value);
    }

    [Fact]
    public void Running_costs_food_and_on_an_empty_stomach_health_and_speed()
    {
        // Opens columns 10 to 23, room for three seconds of running from column 12 without meeting
        // a wall.
        Digging.Tunnel(10, 5, Direction.Right, length: 14);
        Bury(row: 5);
        Health.SetHealth(100, instant: true);
        FoodController.Instance.SetFood(0.2f, instant: true);

        game.Press(Screen.Size / 2);
        game.DragTo(Screen.Size / 2 + new Vector2(100, 0));
        game.StepSeconds(3);

        Assert.Equal(0, FoodController.Instance.Value);
        Assert.InRange(Health._Value, 96, 99);
        Assert.Equal("SlowRun", DogBehaviour.instance.dogAnimator.GetCurrentAnimation());
    }

    /// <summary>
    /// Opens the cell only if it is solid, so a tunnel made beforehand stays as it is and the dog
    /// is not put inside earth. Row r becomes Y = -r.
    /// </summary>
    private void Bury(int row)
    {
        if (MapController.getBC(12, row, true) is { IsEmpty: false })
            Digging.Tunnel(12, row, Direction.Down);

        PlayerController.Instance.Position = new Vector2(12, -row);
        game.StepSeconds(1.5f);
    }
}
