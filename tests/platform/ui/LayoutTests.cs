/*
 * Checks positions, sizes, line breaks and colours that the canvas layout arrives at, against
 * numbers worked out by hand. Tests build elements on the fixture's canvas and either read the
 * results straight away or step a frame first, as the nested layouts and the drawn vertices need.
 * Lines of text are 1.2 times the font size high.
 */
namespace Mudpaw.Tests.Platform;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchored_elements_follow_their_parent_and_can_leave_it_without_moving()
    {
        var panel = Canvas.AddElement("Panel").Sized(100);
        var corner = panel.AddElement("Corner").Sized(20).At(Anchor.TopRight, -5, -5);
        var inside = panel.AddElement("Inside").Stretched(10, 20, 30, 40);

        // The top right corner moves to (200, 100) from the centre, which puts the small element
        // at (195, 95). The stretched one keeps its margins: 400 - 10 - 30 = 360 by 200 - 20 - 40
        // = 140, centred at (-10, 10).
        panel.Size = new Vector2(400, 200);
        inside.SetParent(Canvas.Element);

        Assert.Equal(new Vector2(195, 95), corner.LocalPosition);
        Assert.Equal(new Vector2(360, 140), inside.Size);
        Assert.Equal(0, Vector2.Distance(new Vector2(-10, 10), inside.LocalPosition), 0.01f);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_then_cost_no_memory()
    {
        var column = Canvas.AddLine("Column", Axis.Vertical, spacing: 10);
        var grid = column.AddElement("Grid", new GridLayout(new Vector2(50)) { Columns = 2 });
        grid.Element.Add(new SizeFitter());
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddImage("Cell", "common/kit/slot").Element).ToList();
        var label = column.AddLabel("Sum", "1", 50).Fitted();
        Mouse(PointerAction.Move, 0, 0);
        Host.Step();
        // Three cells in two columns make a grid of 100 by 100. With the spacing of 10 and one
        // line of 50 * 1.2 = 60, the column is 170 high.
        Assert.Equal(new Vector2(100, 170), column.Element.Size);
        Assert.Equal(new Vector2(-25, -25), cells[2].LocalPosition);

        cells[0].Active = false;
        label.Text = "1 000 000";
        Host.Step();
        // Two cells are left in one row, so the height is 50 + 10 + 60 = 120. The longer label now
        // sets the width, and the last cell moves up into the second column.
        Assert.Equal(new Vector2(label.TextSize.X, 120), column.Element.Size);
        Assert.Equal(new Vector2(25, 0), cells[2].LocalPosition);

        // These frames let buffers finish growing, so that the twenty measured next must allocate
        // nothing.
        Host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A width or height of 0 sets no limit. In the fourth case two lines would need a size below
    /// 45 / 2.4 = 18.75, less than half of 40, so the text shrinks onto one line. The last is a
    /// single word that cannot break and has to shrink.
    /// </summary>
    [Theory]
    [InlineData("dig dig dig", 0, 0, 1)]
    [InlineData("dig\n\ndig", 0, 0, 3)]
    [InlineData("dig <color=#ff0000>dig</color> dig", 150, 0, 2)]
    [InlineData("dig dig dig", 150, 45, 1)]
    [InlineData("Größenwahn", 150, 200, 1)]
    public void Text_wraps_between_words_and_shrinks_to_stay_inside(string text, float width, float height, int lines)
    {
        var label = Canvas.AddLabel("Text", text, 40).Sized(width, height);

        Assert.Equal(lines, label.LineCount);
        Assert.True(width == 0 || label.TextSize.X <= width);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_text_too_long_for_its_box_even_at_half_size_overflows()
    {
        var label = Canvas.AddLabel("Text", "Größenwahn", 40).Sized(60, 45);

        Assert.True(label.Overflows);
    }

    [Fact]
    public void Chinese_breaks_between_characters_but_never_inside_a_latin_word()
    {
        TextFont.Use("NotoSansSC-Bold-subset");
        var hint = Canvas.AddLabel("Hint", "按住鼠标键拖动就能跑。一直往土里拖动就能挖。", 40).Sized(300, 0);
        var name = Canvas.AddLabel("Name", "Mudpaw", 40);
        // The 30 to spare is less than a Chinese character at size 40, so the Latin word fills a
        // line alone, with the characters before and after it on their own lines.
        var mixed = Canvas.AddLabel("Mixed", "打开Mudpaw游戏", 40).Sized(name.TextSize.X + 30, 0);

        Assert.True(hint.LineCount > 1 && hint.TextSize.X <= 300);
        // A height of 48 per line shows that the text was wrapped at full size and not shrunk.
        Assert.Equal(hint.LineCount * 1.2f * 40, hint.TextSize.Y, 0.01f);
        Assert.Equal((3, name.TextSize.X), (mixed.LineCount, mixed.TextSize.X));
    }

    [Fact]
    public void Japanese_breaks_between_phrases_and_keeps_kana_with_their_word()
    {
        TextFont.Use("NotoSansJP-Bold-subset");
        // Too narrow for the name at full size, yet one line is expected: it shrinks and does not
        // break inside the phrase.
        var name = Canvas.AddLabel("Name", "ブリキのロボット", 40).Sized(170, 0);
        var hint = Canvas.AddLabel("Hint", "ほると おなかが すくよ。犬小屋で たべて 休もう。", 40).Sized(300, 0);

        Assert.Equal(1, name.LineCount);
        Assert.True(hint.LineCount > 1 && hint.TextSize.X <= 300);
        Assert.Equal(hint.LineCount * 1.2f * 40, hint.TextSize.Y, 0.01f);
    }

    [Fact]
    public void A_panel_and_its_coloured_text_fade_together_in_one_batch()
    {
        var panel = Canvas.AddImage("Panel", "common/kit/panel").Sized(400);
        panel.AddLabel("Text", "a<color=#ff0000>b</color>", 40);
        panel.Element.Add(new ElementGroup { Alpha = 0.5f });

        Host.Step();

        // Nine quads for the panel and one for each of the two letters, four vertices each, all in
        // a single command.
        Assert.Equal((9 + 2) * 4, Assert.Single(Renderer.Frame.Commands.ToArray()).VertexCount);
        // The last four vertices belong to the red letter, so the fifth from the end is still part
        // of the white one.
        Assert.Equal(Color.White.WithAlpha(0.5f).Premultiplied(), Renderer.Frame.Vertices[^5].Color);
        Assert.Equal(new Color(1, 0, 0, 0.5f).Premultiplied(), Renderer.Frame.Vertices[^1].Color);
    }
}
