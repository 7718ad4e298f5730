namespace Mudpaw.Tutorial;

/// <summary>The man on the lawn. He idles, talks when the dog comes by, and hops for joy at a finished portal.</summary>
public sealed class OnGroundCharacterController(RigVisual anim) : Singleton<OnGroundCharacterController>
{
    public const string idle = "Idle";
    public const string talk = "Talk";
    public const string HappyClip = "Happy";

    /// <summary>What to do when the clip that plays now has come to its end.</summary>
    private Action? action;

    /// <summary>The first lessons keep him quiet, so that the player listens to the dog's steps.</summary>
    private static bool IsHushed => TutorialSceneController.GetCurrentSceneType()
        is TutorialSceneTypes.FIRST_MOVE or TutorialSceneTypes.DIALOG_MAN;

    public void StartTalk() => PlayOnce(talk);

    public void StartIdle()
    {
        if (!IsHushed)
            anim.Play(idle, loop: true);
    }

    /// <summary>Whoever stands on the lawn as the man, this one or the tutorial's, hops and then idles again.</summary>
    public static void PlayHappy(RigVisual man)
    {
        if (!man.Rig.HasClip(HappyClip))
            return;

        man.Play(HappyClip);
        man.Queue(idle, loop: true);
    }

    protected override void OnStart()
    {
        anim.Completed += OnComplete;
        StartIdle();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        anim.Completed -= OnComplete;
    }

    private void PlayOnce(string clip)
    {
        if (IsHushed)
            return;

        anim.Play(clip, loop: false);
        action = StartIdle;
    }

    private void OnComplete(RigEntry entry)
    {
        var next = action;
        action = null;
        next?.Invoke();
    }
}
