namespace Mudpaw.Platform;

/// <summary>Draws text. Parts of it can be coloured with <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>.</summary>
public abstract class TextVisual(string text, float size) : Visual
{
    /// <summary>The brown that everything touchable is outlined with.</summary>
    private static readonly Color Ink = Color.FromBytes(0x3b, 0x24, 0x16);

    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    /// <summary>The height of the type; capitals are about 0.7 of it.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = size;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public bool HasOutline { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>The room the text takes as it is set now.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the text does not fit its box, even as small as it may become.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>Whether the text reaches out of its box, even with its longest words broken.</summary>
    public bool LeavesBox => Layout.LeavesRoom;

    /// <summary>The rectangle that the text is aligned in.</summary>
    protected abstract Rect Box { get; }

    protected abstract TextLimits Limits { get; }

    private TextLayout Layout
    {
        get
        {
            layout.Set(Text, FontSize, Limits);
            return layout;
        }
    }

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;

        var topLeft = Box.Placed(TextSize, Alignment).PointAt(Anchor.TopLeft);
        var toWorld = Maths.Compose(topLeft, 0, new Vector2(layout.FontSize)) * Object.ToWorld;
        var pixels = MathF.Sqrt(MathF.Abs((toWorld * list.WorldToScreen).GetDeterminant()));
        var cut = layout.Font.CutFor(pixels);

        // All outlines go first, or each would bite into the letter before it.
        if (HasOutline)
            DrawLetters(list, cut.Outlines, toWorld, OutlineColor);

        DrawLetters(list, cut.Letters, toWorld, null);
    }

    /// <summary>The text or its shape has been set to something new.</summary>
    protected abstract void OnTextChanged();

    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        if (IsLive)
            OnTextChanged();
    }

    private void DrawLetters(DrawList list, Dictionary<char, Sprite> shapes, in Matrix3x2 toWorld, Color? ink)
    {
        foreach (var letter in layout.Letters)
        {
            if (!shapes.TryGetValue(letter.Character, out var shape))
                continue;

            var pen = letter.Pen with { X = letter.Pen.X + letter.Slack * Alignment.X };
            var color = ink ?? letter.Color;
            list.Add(
                shape.Texture,
                shape.Region,
                new Rect(shape.Bounds.Min + pen, shape.Bounds.Max + pen),
                toWorld,
                color?.WithAlpha(color.Value.A * Alpha) ?? Color);
        }
    }
}
