namespace Mudpaw.UI;

/// <summary>A chunky button with a darker lip: it swells under the pointer, sinks when pressed, and clicks.</summary>
public sealed class KitButton(string shape, ButtonTone tone, Action? clicked) : Button(clicked)
{
    private const float FaceRaised = 8;
    private const float FaceSunk = -1;
    private const float HoverScale = 1.05f;
    private const float ScalePerSecond = 0.8f;

    private Image body = null!;

    /// <summary>What rides on top of the button and sinks with it.</summary>
    public Element Face { get; private set; } = null!;

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    /// <summary>To be <see cref="AudioTypes.NONE"/> where the button's action has a sound of its own.</summary>
    public AudioTypes Sound { get; set; } = AudioTypes.CLICK;

    public ButtonTone Tone
    {
        get;
        set
        {
            field = value;
            Show(State);
        }
    } = tone;

    protected override void OnAttached()
    {
        body = Element.AddElement("Body", new Image()).Stretched();
        Face = body.AddElement("Face").Stretched();
        StateChanged += Show;
        Show(State);
    }

    protected override void OnFrame()
    {
        var wanted = State == ButtonState.Hovered ? HoverScale : 1;
        var scale = Maths.MoveTowards(body.Object.LocalScale.X, wanted, ScalePerSecond * Clock.RealDelta);
        body.Object.LocalScale = new Vector2(scale);
    }

    protected override void OnClicked()
    {
        SoundsController.instance.OrNull()?.PlaySoundUI(Sound, 0);
        base.OnClicked();
    }

    private void Show(ButtonState state)
    {
        var pressed = state == ButtonState.Pressed;
        var color = (state == ButtonState.Locked ? ButtonTone.Grey : Tone).ToString().ToLowerInvariant();
        body.Sprite = Assets.Sprite($"common/kit/{shape}_{color}{(pressed ? "_pressed" : "")}");
        Face.Offset = new Vector2(0, pressed ? FaceSunk : FaceRaised);
    }
}
