/*
 * Checks that parts of the screen do not hide one another: the depth meter and the goods, the
 * joystick and the bag window, the hint and the closing iris. Each test first goes underground
 * with GoUnder. Areas and activity suffice for the first two, but the hint is judged by painted
 * pixels, since an element's area does not tell what is drawn over it.
 */
using Mudpaw.App;
using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.World;
using SkiaSharp;

namespace Mudpaw.Tests.UI;

/// <summary>What one part of the screen must leave of another.</summary>
public sealed class CoveringTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Underground_the_depth_meter_keeps_clear_of_the_goods_column()
    {
        GoUnder(row: 7);
        game.OpenInventory();

        var column = Areas(Find("ItemPanel"));
        var meter = Areas(Find("DepthMeter"));
        // Proves that the meter's areas were really found, as the next check would also pass on an
        // empty list.
        Assert.Contains(meter, area => area.Overlaps(Find("Reading").ScreenArea!.Value));
        Assert.DoesNotContain(meter, area => column.Any(area.Overlaps));
    }

    [Fact]
    public void The_joystick_is_gone_while_the_bag_window_is_open_and_back_when_it_closes()
    {
        GoUnder(row: 4);
        game.Click("TopBar/Bag");
        game.StepSeconds(0.5f);
        Assert.False(Find("Joystick").IsActiveInScene);

        game.Key(Key.Escape);
        game.StepSeconds(0.5f);
        Assert.True(Find("Joystick").IsActiveInScene);
    }

    [Fact]
    public void The_fear_hint_stays_whole_while_the_iris_closes_on_the_dying_dog()
    {
        GoUnder(row: 48);
        game.StepSeconds(3);
        HealthController.Instance.AddHealth(-1000);
        game.StepSeconds(1.2f);

        var text = InterfaceController.instance.tutorialText.Element.ScreenArea!.Value;
        using var frame = SKBitmap.FromImage(SkiaPainter.Paint(Renderer.Frame));
        var third = text.Size.X / 3;
        // The outer thirds are counted apart, so that one bright end cannot make up for a dark
        // one: a text from x 100 to 400 is read from 100 to 200 and from 300 to 400.
        Assert.All([text.Min.X, text.Max.X - third], left => Assert.True(
            LitPixels(frame, new Rect(new Vector2(left, text.Min.Y), new Vector2(left + third, text.Max.Y))) > 200,
            $"No text shows between x {left} and {left + third}."));
    }

    private static Element Find(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).OfType<Element>().First(element => element.Name == name);

    /// <summary>
    /// OfType drops the elements whose ScreenArea is null.
    /// </summary>
    private static List<Rect> Areas(Element root) =>
        [.. root.Tree().OfType<Element>().Where(it => it.IsActiveInScene).Select(it => it.ScreenArea).OfType<Rect>()];

    /// <summary>Counts the pale pixels of an area of the screen, whose y grows upwards.</summary>
    private static int LitPixels(SKBitmap frame, Rect area)
    {
        var count = 0;
        // Bitmap rows count from the top, so y is turned over: in a frame 800 high, an area from y
        // 100 to 150 is rows 650 to 699.
        for (var y = frame.Height - (int)area.Max.Y; y < frame.Height - (int)area.Min.Y; y++)
        {
            // Blue is not asked about, so pale yellow counts as well as white.
            for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
                count += frame.GetPixel(x, y) is { Red: > 200, Green: > 200 } ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Rows grow downwards and world y upwards, so row 7 lies at y -7. The tunnel must be dug
    /// before the dog is put into it.
    /// </summary>
    private void GoUnder(int row)
    {
        Digging.Tunnel(12, row, Direction.Right, length: 3);
        PlayerController.Instance.Position = new Vector2(13, -row);
        game.StepSeconds(2);
    }
}
