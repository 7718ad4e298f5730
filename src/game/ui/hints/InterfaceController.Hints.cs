/*
 * Shows and hides the hints that guide the player: a speaker's cloud, the screen arrow, the
 * tutorial text and the dog's bowl cloud. ShowNPCCloud opens the cloud and starts a coroutine that
 * polls the game's IsNpcCloudHidden, which the cloud sets to false as it appears. The arrow's
 * methods share _npcScreenArrowActive, which decides whether CheckNPCScreenArrowActive has
 * anything to hide.
 */
namespace Mudpaw.UI;

public sealed partial class InterfaceController
{
    private const float NpcCloudCheckSeconds = 0.5f;

    private bool _npcScreenArrowActive;

    public required BeaconFlagBehaviour screenArrow { get; init; }

    /// <summary>Fades all screen arrows; they are invisible while the dog sleeps.</summary>
    public required ElementGroup uiArrowsParentAlphaGroup { get; init; }

    public Element uiArrowsParent => uiArrowsParentAlphaGroup.Element;

    public required TutorialText tutorialText { get; init; }

    public required StateAnimator BowlCloud { get; init; }

    public required NPCUniversalCloud _npcUniversalCloud { get; init; }

    private static IInterfaceGame Game =>
        InterfaceCues.Game ?? throw new InvalidOperationException("The interface is shown before the game launched.");

    private static Vector2 BowlCloudOffset => new(0.2f, 0.55f);

    /// <summary>Over the speaker's feet, the cloud's tail points at about their chest.</summary>
    private static Vector2 NpcCloudLift => new(0, 1);

    /// <summary>The speaker turns to the dog and says the text, until the player clicks it away.</summary>
    public void ShowNPCCloud(string text, SceneObject npc, SceneObject? target)
    {
        var dogX = Game.DogPosition.X;
        // With the dog at x 5 and the speaker at 8, FlipDog gets false and flipXCloud is true,
        // which gives the bubble a scale of 1. At equal x both are true.
        Game.FlipDog(npc.Position.X <= dogX);
        _npcUniversalCloud.InitAndShow(text, npc.Position + NpcCloudLift, flipXCloud: dogX <= npc.Position.X, null);
        // Only the flag is cleared: an arrow already on screen stays, but
        // CheckNPCScreenArrowActive leaves it alone unless a target sets the flag again.
        _npcScreenArrowActive = false;
        if (target is not null)
            ShowScreenArrowTarget(target);

        Game.StartTalk(npc);
        Run(HideNpcCloudOnceDismissed());
    }

    private IEnumerator<Wait> HideNpcCloudOnceDismissed()
    {
        while (!Game.IsNpcCloudHidden)
            yield return Wait.RealSeconds(NpcCloudCheckSeconds);

        _npcUniversalCloud.Hide();
    }

    /// <summary>Asked by the first sticker that starts; its arrow waits for a sticker worth pointing at.</summary>
    public void ShowTutorialArrow(Component sticker)
    {
    }

    public void CheckNPCScreenArrowActive()
    {
        if (!_npcScreenArrowActive)
            return;

        HideScreenArrowTarget();
        // The skip falls on the next Place, even the one in a later ShowScreenArrowTarget, whose
        // image then waits for the Place after it.
        screenArrow.SkipNextUpdate();
    }

    public void ShowScreenArrowTarget(SceneObject? target)
    {
        screenArrow.SetParent(target);
        screenArrow.Object.Active = true;
        // Comes after activation, because OnEnable turns the image off and would undo an earlier
        // Place.
        screenArrow.Place();
        _npcScreenArrowActive = true;
    }

    public void HideScreenArrowTarget()
    {
        screenArrow.Object.Active = false;
        _npcScreenArrowActive = false;
    }

    public void ShowTutorialText(string key) => tutorialText.Show(key);

    public void HideTutorialText() => tutorialText.StartReverseScale();

    public void ShowBowCloud()
    {
        BowlCloud.Object.SetParent(PlayerFocus.Player ?? Object, keepWorldPlacement: false);
        // The offset is local to the new parent, so it is set after SetParent.
        BowlCloud.Object.LocalPosition = BowlCloudOffset;
        BowlCloud.Object.Active = true;
        BowlCloud.Play(HintViews.CloudIn);
    }

    /// <summary>
    /// The object stays active while the clip plays; the clip's "Hidden" event switches it off.
    /// </summary>
    public void HideBowCloud() => BowlCloud.Play(HintViews.CloudOut);
}
