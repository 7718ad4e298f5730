/*
 * Checks idols: their generation and saving, the shots of the arrow kinds, the poison clouds and
 * the way a mounted idol faces. The constructor digs the same tunnel for each test, most of which
 * then put an idol into it with `Place` and step the game while watching the dog's health.
 * Tolerances on health leave room for the little that the dog heals as time passes, and stay well
 * below one hit.
 */
using Mudpaw.Dog;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.World;
using static Mudpaw.Hazards.Bullet.BulletMoveVector;

namespace Mudpaw.Tests.Hazards;

/// <summary>Each starts with the dog at the left end of a tunnel in row 1, from column 11 to the shaft at 14.</summary>
public sealed class IdolTests : IDisposable
{
    /// <summary>
    /// One cell left of the shaft and two cells right of the dog's starting place.
    /// </summary>
    private static readonly Vector2 InTheTunnel = new(13, -1);

    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 19, rows: 4);

    public IdolTests() => game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3);

    public void Dispose() => game.Dispose();

    private static float Health => HealthController.Instance._Value;

    [Fact]
    public void A_new_map_holds_every_kind_of_idol_below_the_top_layer_and_a_restart_brings_them_back_as_they_were()
    {
        var before = Idols();

        IdolType[] everyKind = [IdolType.poisoner, IdolType.turret, IdolType.splitter];
        Assert.Equal(everyKind, before.Select(idol => idol.Type).Distinct().Order());
        Assert.All(before, idol => Assert.True(idol.Position.Y < -14, $"an idol at {idol.Position}"));

        game.Restart();
        // Compared as sorted strings, since the idols may load in another order and `Vector2` has
        // no ordering of its own.
        Assert.Equal(before.Select(idol => idol.ToString()).Order(), Idols().Select(idol => idol.ToString()).Order());
    }

    /// <summary>
    /// The dog is to the left of the idol. The turret already faces it, while the splitter starts
    /// facing right and has to turn.
    /// </summary>
    [Theory]
    [InlineData(IdolType.turret, GraphicVector.left)]
    [InlineData(IdolType.splitter, GraphicVector.right)]
    public void An_arrow_idol_turns_to_the_dog_and_shoots_at_once_then_once_every_ten_seconds(
        IdolType type, GraphicVector side)
    {
        var start = Health;
        var idol = Place(type, side);

        // One hit of 10 is due within 2 seconds, none more by second 9, and the second by second
        // 12.
        game.StepSeconds(2);
        Assert.Equal(GraphicVector.left, idol._sideBody);
        Assert.Equal(start - 10, Health, tolerance: 1);

        game.StepSeconds(7);
        Assert.Equal(start - 10, Health, tolerance: 1);

        game.StepSeconds(3);
        Assert.Equal(start - 20, Health, tolerance: 1.5f);
        Assert.Empty(Stage.Roots.SelectMany(root => root.FindAllBelow<Bullet>()));
    }

    [Fact]
    public void An_idol_the_dog_walks_away_from_stops_shooting()
    {
        Place(IdolType.turret, GraphicVector.left);
        game.StepSeconds(2);
        // Leads down to row 2 and on to column 17, with earth between the dog and the idol.
        game.WalkTo(14).Dig(Direction.Down).Dig(Direction.Right, 3);
        var away = Health;

        game.StepSeconds(12);

        Assert.Equal(away, Health, tolerance: 2);
    }

    [Fact]
    public void The_poison_reaches_a_dog_that_comes_back_after_a_cloud_cleared_around_it()
    {
        var idol = (PoisonCloudIdol)Place(IdolType.poisoner, GraphicVector.left, at: new Vector2(12, -1));
        // Starts at 0 and only takes smaller values, so it ends below 0 if the contact count is
        // ever seen negative at the end of a second. `Stay` updates it.
        var fewest = 0;

        var hurt = Stay(30);
        Assert.InRange(hurt.First(), 4, 6);
        Assert.True(hurt.Count >= 15, $"hurt in {hurt.Count} seconds");
        Assert.Equal(0, fewest);

        // The dog waits in row 2 for 40 seconds, long enough for the cloud it left to clear
        // without it. The contact count must still work when it returns.
        game.WalkTo(14).Dig(Direction.Down).Dig(Direction.Right, 4);
        Assert.Empty(Stay(40));

        game.WalkTo(14).Hold(Direction.Up).Until(() => game.DogCell.Row == 1).WalkTo(11);
        Assert.NotEmpty(Stay(15));
        // The idol stands in column 12, so its clouds may lie at most two cells to either side.
        Assert.All(idol.Clouds, cloud => Assert.InRange(cloud.Position.X, 10, 14));

        // The seconds in which the dog was hurt, kept in good health, or a long stay would carry it home.
        List<int> Stay(int seconds)
        {
            var hurt = new List<int>();
            for (var second = 0; second < seconds; second++)
            {
                HealthController.Instance.AddHealth(HealthController.Instance.Upgrader.GetMaxValue() - Health);
                var health = Health;
                game.StepSeconds(1);
                fewest = Math.Min(fewest, idol.playerContact);
                // Only a loss of more than 10 within the second counts, measured from the refilled
                // health.
                if (Health < health - 10)
                    hurt.Add(second);
            }

            return hurt;
        }
    }

    [Theory]
    [InlineData(IdolType.poisoner)]
    [InlineData(IdolType.turret)]
    public void An_idol_blown_up_while_it_attacks_stays_gone(IdolType type)
    {
        Place(type, GraphicVector.left);
        // Loads the idol again from its saved row, so the blast meets a restored idol and not the
        // one just placed.
        game.Restart();
        game.StepSeconds(1);

        MapController.Instance.ExplodeZone(1, InTheTunnel, withAddToDB: true);
        game.StepSeconds(1);
        game.Restart();

        Assert.DoesNotContain(Idols(), idol => idol.Position == InTheTunnel);
        // The live list alone could look right while a row was left behind to bring the idol back
        // later.
        Assert.DoesNotContain(
            DBController.Instance.GetObjects<DBDataIdol>(0)!,
            row => new Vector2(row.positionX, row.positionY) == InTheTunnel);
    }

    /// <summary>
    /// Left and right are meant as seen from the idol's own mounting. Hung from the top it is
    /// upside down, so "right" there shoots left, and on a side wall the two become up and down.
    /// </summary>
    [Theory]
    [InlineData("down", "left", left)]
    [InlineData("down", "right", right)]
    [InlineData("top", "right", left)]
    [InlineData("top", "left", right)]
    [InlineData("left", "left", up)]
    [InlineData("left", "right", down)]
    [InlineData("right", "left", down)]
    public void A_template_tile_mounts_an_idol_in_its_emptied_cell_and_its_straight_arrow_flies_the_way_it_looks(
        string mounting, string side, Bullet.BulletMoveVector expected)
    {
        var cell = new Vector2(16, -3);
        IdolTemplates.Splitter.Prototype.Spawn(cell.X, cell.Y, [new("position", mounting), new("side", side)]);

        var idol = IdolBehaviour.instanceList.Single(idol => idol.Position == cell);
        Assert.Equal(expected, PoisonArrowIdol.StraightAhead(idol._graphicBody, idol._sideBody));
        Assert.Equal(side == "left" ? 1 : -1, idol.body.LocalScale.X);
        Assert.True(MapController.getBC(cell) is not FilledBlockController);
    }

    /// <summary>
    /// Finds the new idol by its exact position, so the cell must not hold another one, or `Single`
    /// throws.
    /// </summary>
    private static IdolBehaviour Place(IdolType type, GraphicVector side, Vector2? at = null)
    {
        var place = at ?? InTheTunnel;
        IdolBehaviour.Generate(place.X, place.Y, type);
        var idol = IdolBehaviour.instanceList.Single(idol => idol.Position == place);
        idol.SetGraphicSide(side);
        return idol;
    }

    /// <summary>
    /// Copies plain values out of the idols, so a list taken before a restart still describes the
    /// old state after it.
    /// </summary>
    private static List<(IdolType Type, Vector2 Position, GraphicVector Side)> Idols() =>
        [.. IdolBehaviour.instanceList.Select(idol => (idol.idolType, idol.Position, idol._sideBody))];
}
