/*
 * Feeds mouse input to canvases built in code and checks which element answers, and in what order.
 * Each test queues pointer actions, steps the host and compares the outcome with what it expects.
 * Handlers and buttons write to the shared list of calls, so a click that goes astray shows there;
 * the dropdown test reads the controls' own state instead.
 */
namespace Mudpaw.Tests.Platform;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(3, "a.press a.release a.click")]
    [InlineData(40, "a.press a.begin a.drag a.release a.click a.drop a.end")]
    [InlineData(300, "a.press a.begin a.drag a.release b.drop a.end")]
    public void Events_keep_their_order_even_within_one_frame(float way, string expected)
    {
        Canvas.AddElement("a", new Listener(calls)).Sized(100).AddElement("Face").Sized(50).Blocking();
        Canvas.AddElement("b", new Listener(calls)).Sized(100).At(300, 0);

        Mouse(PointerAction.Press, 0, 0);
        // No step or move comes between press and release, so the drag must follow from the two
        // positions alone. A way of 3 is too short for a drag; at 40 the release is still on a,
        // which gets both click and drop; at 300 it is on b, so a gets no click.
        Mouse(PointerAction.Release, way, 0);
        Host.Step();

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("disabled", "back")]
    [InlineData("deaf", "back")]
    [InlineData("open group", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled away", "back")]
    [InlineData("locked group", "")]
    public void The_frontmost_canvas_takes_the_click_unless_it_lets_it_through(string change, string expected)
    {
        var front = AddCanvas(depth: 1);
        var group = front.AddElement("Group", new ElementGroup()).Sized(10);
        // The button is far wider than its group of 10, so the click at (50, 50) hits it outside
        // the group, where an enabled mask cuts it off.
        group.AddElement("Front", new Button(() => calls.Add("front"))).Sized(200);
        AddCanvas(depth: -1).AddElement("Back", new Button(() => calls.Add("back"))).Sized(200);
        front.Camera!.Position = new Vector2(30, -70);
        front.Enabled = change != "disabled";
        front.TakesPointer = change != "deaf";
        group.TakesPointer = change != "open group";
        // A locked group still takes the click although its button does not act, so neither name
        // is noted.
        group.Interactable = change != "locked group";
        group.Element.Add(new ClipMask { Enabled = change == "masked" });
        group.Element.LocalScale = change == "scaled away" ? Vector2.Zero : Vector2.One;

        Click(50, 50);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_list_dragged_by_a_button_coasts_and_springs_back_without_a_click_while_time_stands_still()
    {
        var list = Canvas.AddScrollView("List", Axis.Vertical).Sized(400);
        list.Content.Add(new LineLayout(Axis.Vertical));
        var button = list.Content.AddElement("Row", new Button(() => calls.Add("click"))).Sized(400, 700);
        // Scaled time stands still from here, so the coasting and springing back must not depend
        // on it.
        Clock.Scale = 0;

        Mouse(PointerAction.Press, 0, 0);
        Host.Step();
        Assert.Equal((ButtonState.Pressed, 1), (button.State, list.Progress));

        Mouse(PointerAction.Move, 0, 150);
        Host.Step();
        // The row is 700 high in a view of 400, which leaves 300 to scroll: a drag of 150 takes
        // progress from 1 to 0.5.
        Assert.Equal(0.5f, list.Progress, 0.01f);

        Mouse(PointerAction.Release, 0, 150);
        Host.StepUntil(() => list.Progress < 0, seconds: 1);
        Host.StepSeconds(2);
        Assert.Equal(0, list.Progress, 0.001f);
        Assert.Empty(calls);

        Mouse(PointerAction.Wheel, 0, 0, wheel: 5);
        Host.StepSeconds(1);
        Assert.Equal(1, list.Progress, 0.001f);
    }

    [Fact]
    public void An_open_dropdown_covers_later_elements_and_closes_on_a_choice_or_a_click_beside_it()
    {
        var dropdown = Canvas.AddElement("Choice", new Dropdown(BuildList)).Sized(100);
        var toggle = Canvas.AddElement("Switch", new Toggle()).Sized(100).At(0, -200);

        Click(0, 0);
        // The open list lies over Switch, which was added later: the click chooses 1 and must not
        // turn the toggle on.
        Click(0, -200);
        Assert.Equal((1, false, false), (dropdown.Value, dropdown.IsOpen, toggle.IsOn));

        Click(0, 0);
        Click(500, 0);
        Click(0, -200);
        Assert.Equal((false, true), (dropdown.IsOpen, toggle.IsOn));

        static Element BuildList(Dropdown owner) =>
            new Element("List").Add(new Button(() => owner.Choose(1))).Sized(100).At(0, -200).Element;
    }

    private sealed class Listener(List<string> calls)
        : ElementComponent, IPressHandler, IClickHandler, IDragHandler, IDropHandler
    {
        public void OnPress(PointerEvent pointer) => Note("press");

        public void OnRelease(PointerEvent pointer) => Note("release");

        public void OnClick(PointerEvent pointer) => Note("click");

        public void OnDragBegin(PointerEvent pointer) => Note("begin");

        public void OnDrag(PointerEvent pointer) => Note("drag");

        public void OnDragEnd(PointerEvent pointer) => Note("end");

        public void OnDrop(PointerEvent pointer) => Note("drop");

        /// <summary>
        /// The element's name goes in front, so that one list shows the order across elements, as
        /// in "a.release b.drop".
        /// </summary>
        private void Note(string call) => calls.Add($"{Object.Name}.{call}");
    }
}
