namespace Mudpaw.UI;

/// <summary>A card with the picture and name of a setting and a sliding switch. All of it takes the click.</summary>
public sealed class SwitchRow(string key, string iconId, Action clicked) : Button(clicked)
{
    private const float KnobTravel = 33;
    private const float KnobSpeed = 500;

    private Image track = null!;
    private Element knob = null!;
    private Image slash = null!;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Sprite = Assets.Sprite(value ? "common/kit/switch_on" : "common/kit/switch_off");
            slash.Object.Active = !value;
        }
    }

    protected override void OnAttached()
    {
        var (icon, label) = this.DressAsRow();
        icon.Sprite = Assets.Sprite(iconId);
        slash = icon.AddImage("Slash", "common/icons/off").Stretched();
        label.Showing(key);
        track = this.AddImage("Track", "common/kit/switch_on").At(Anchor.Right, -22, 2);
        knob = track.AddImage("Knob", "common/kit/switch_knob").Element;
    }

    protected override void OnFrame()
    {
        var rest = IsOn ? KnobTravel : -KnobTravel;
        knob.Offset = new Vector2(Maths.MoveTowards(knob.Offset.X, rest, KnobSpeed * Clock.RealDelta), 0);
    }

    // The click sounds afterwards, so that switching the sound on is heard.
    protected override void OnClicked()
    {
        base.OnClicked();
        SoundsController.instance.PlaySoundUI(AudioTypes.CLICK);
    }
}
