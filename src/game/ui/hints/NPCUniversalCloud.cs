namespace Mudpaw.UI;

/// <summary>
/// The speech cloud that the interface puts over someone on the surface. It waits for the player's click, and
/// whoever asked for it hears when it has gone.
/// </summary>
public sealed class NPCUniversalCloud(Element bubble, Label message) : Component
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    private Action? _callback;

    private static IInterfaceGame? Game => InterfaceCues.Game;

    public required StateAnimator animation { get; init; }

    public void InitAndShow(string text, Vector2 position, bool flipXCloud, Action? callback)
    {
        Game?.IsNpcCloudHidden = false;
        Object.Active = true;
        Object.Position = position;
        animation.Play(ShowClip);
        message.Showing(text);
        SpeechBubble.Face(bubble, message, flipXCloud);
        _callback = callback;
    }

    public void Hide() => animation.Play(HideClip);

    protected override void OnEnable()
    {
        Game?.IsNpcCloudHidden = false;
        Game?.CatchCloudClick();
    }

    protected override void OnDisable()
    {
        Game?.IsNpcCloudHidden = true;
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
