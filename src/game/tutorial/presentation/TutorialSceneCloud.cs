namespace Mudpaw.Tutorial;

/// <summary>
/// The man's speech cloud in the world. Its words always read left to right, whichever way the bubble points.
/// </summary>
/// <param name="clips">"Show" and "Hide", which grow and shrink the cloud; "Hide" ends with "Hidden".</param>
/// <param name="tapSpot">Where the click catcher's hand taps, by the cloud's far lower corner.</param>
public sealed class TutorialSceneCloud(
    StateAnimator clips, Element bubble, Label message, SceneObject tapSpot, TutorialSceneCloudDisabler catcher)
    : Component
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    public void InitAndShow(string text, Vector2 position, bool flipXCloud)
    {
        Object.Active = true;
        Object.Position = position;
        clips.Restart(ShowClip);
        message.Showing(text);
        SpeechBubble.Face(bubble, message, flipXCloud);
    }

    public void Hide() => clips.Play(HideClip);

    protected override void OnWake() => clips[HideClip].On("Hidden", () => Object.Active = false);

    protected override void OnEnable()
    {
        TutorialSceneController.NPC_HIDE = true;
        catcher.TapBeside(tapSpot);
        catcher.Object.Active = true;
    }

    protected override void OnDisable() => TutorialSceneController.NPC_HIDE = false;
}
