namespace Mudpaw.UI;

/// <summary>Plays a button's clips: one when it is clicked, and one, if wanted, when it appears.</summary>
public sealed class UniversalButton(ClipPlayer anim) : Component
{
    private const string UsualClip = "universalClickButton";

    public bool showOnEnableAnim { get; init; }

    public string clickAnim { get; init; } = UsualClip;

    public string showAnim { get; init; } = UsualClip;

    public void Click() => anim.Play(clickAnim);

    protected override void OnEnable()
    {
        if (showOnEnableAnim)
            anim.Play(showAnim);
    }
}
