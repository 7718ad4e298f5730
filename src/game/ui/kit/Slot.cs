namespace Mudpaw.UI;

public enum SlotLook
{
    Plain,
    Selected,
    Worn,
    Locked,
}

/// <summary>The look of a square that holds one thing: a frame, its picture and how many there are.</summary>
public sealed class Slot : ElementComponent
{
    public const float UsualSize = 132;

    private const float IconMargin = 16;

    private Image frame = null!;
    private Label count = null!;

    public Image Icon { get; private set; } = null!;

    public SlotLook Look
    {
        get;
        set
        {
            field = value;
            frame.Sprite = Assets.Sprite(value switch
            {
                SlotLook.Selected => "common/kit/slot_selected",
                SlotLook.Worn => "common/kit/slot_worn",
                SlotLook.Locked => "common/kit/slot_locked",
                _ => "common/kit/slot",
            });
        }
    }

    /// <summary>Shows a thing, or with no picture an empty slot. A single one has no number.</summary>
    public void Show(Sprite? picture, int amount = 1)
    {
        Icon.Sprite = picture;
        count.Text = picture is not null && amount > 1 ? amount.ToString(Texts.Culture) : "";
    }

    protected override void OnAttached()
    {
        frame = Element.Add(new Image());
        Icon = this.AddElement("Icon", new Image()).KeepingAspect().Stretched(IconMargin);
        count = this.AddCaption("Count").Aligned(Anchor.BottomRight).Stretched(0, 0, 12, 4);
        Look = SlotLook.Plain;
    }
}
