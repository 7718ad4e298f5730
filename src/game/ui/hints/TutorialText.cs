namespace Mudpaw.UI;

/// <summary>
/// A short word to the player below the top bars, on a plate that grows and shrinks with the text. It pops up when
/// shown and shrinks away when hidden.
/// </summary>
/// <param name="clips">"TutorialTextScale" brings it up; "TutorialReverseScale" ends with "OnEndReverseScale".</param>
/// <param name="padding">How far the plate reaches beyond the letters on each side.</param>
public sealed class TutorialText(StateAnimator clips, Label text, Element plate, Vector2 padding) : Component
{
    public const string ScaleClip = "TutorialTextScale";
    public const string ReverseScaleClip = "TutorialReverseScale";

    /// <summary>How long the player is given to read the text before the lesson that shows it goes on.</summary>
    public const float ReadSeconds = 3;

    public Element Element => (Element)Object;

    public Label Text => text;

    /// <summary>Shows the text of a key.</summary>
    public void Show(string key)
    {
        text.Showing(key);
        Object.Active = true;
        StartScale();
    }

    /// <summary>Brings the text up; once it has been read, the lesson waiting on it is told.</summary>
    public void StartScale()
    {
        clips.Restart(ScaleClip);
        Run(TellWhenRead());
    }

    public void StartReverseScale() => clips.Play(ReverseScaleClip);

    public void OnEndReverseScale() => Object.Active = false;

    private static IEnumerator<Wait> TellWhenRead()
    {
        yield return Wait.Seconds(ReadSeconds);
        TutorialEvents.OnFinishTutorialText.Call();
    }

    protected override void OnWake() => clips[ReverseScaleClip].On("OnEndReverseScale", OnEndReverseScale);

    // The words change with the language and with the lesson; the plate follows them.
    protected override void OnLateFrame() => plate.Size = text.TextSize + 2 * padding;
}
