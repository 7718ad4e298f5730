namespace Mudpaw.Tutorial;

/// <summary>
/// The man's speech cloud in the world. Its words always read left to right, whichever way the bubble points.
/// </summary>
public sealed class TutorialSceneCloud(Element bubble, Label message, TutorialSceneCloudDisabler catcher)
    : Component
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    /// <summary>Short, so that the next dialog finds the click catcher free again.</summary>
    private const float ClipSeconds = 0.3f;

    private StateAnimator? animator;

    public void InitAndShow(string text, Vector2 position, bool flipXCloud)
    {
        Object.Active = true;
        Object.Position = position;
        Animator.Play(ShowClip);
        message.Showing(text);
        var side = flipXCloud ? 1 : -1;
        bubble.LocalScale = new Vector2(side, 1);
        message.Object.LocalScale = new Vector2(side, 1);
    }

    public void Hide() => Animator.Play(HideClip);

    protected override void OnEnable()
    {
        TutorialSceneController.NPC_HIDE = true;
        catcher.Object.Active = true;
    }

    protected override void OnDisable() => TutorialSceneController.NPC_HIDE = false;

    private StateAnimator Animator => animator ??= Object.Add(new StateAnimator(
        new Clip(ShowClip).Scale(bubble, (0, 0, Ease.OutBack), (ClipSeconds, 1)),
        new Clip(HideClip).Scale(bubble, (0, 1, Ease.InQuad), (ClipSeconds, 0)).AtEnd(() => Object.Active = false)));
}
