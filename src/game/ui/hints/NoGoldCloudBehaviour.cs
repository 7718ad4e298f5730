/*
 * Shows a thought cloud with the missing currency's icon, crossed by a slash, and hides it when a
 * countdown ends. Show starts the clip, a random whine and the timer; OnLateFrame keeps the cloud
 * beside the player's focus and counts down to Hide.
 */
namespace Mudpaw.UI;

/// <summary>The dog's thought of the gold or crystals that it lacks.</summary>
public sealed class NoGoldCloudBehaviour(StateAnimator animator, SpriteVisual currency) : Component
{
    private const float ShownSeconds = 3.5f;

    private static readonly Vector2 Offset = new(0.2f, 0.55f);

    private static readonly AudioTypes[] Whines =
        [AudioTypes.DOG_REACTION_2, AudioTypes.DOG_REACTION_3, AudioTypes.DOG_REACTION_4];

    private float timer;

    /// <summary>Adds a cloud that is switched off.</summary>
    public static NoGoldCloudBehaviour AddTo(SceneObject parent)
    {
        var (animator, thought) = HintViews.AddThoughtCloud(parent, "NoGoldCloud", "common/icons/coin");
        thought.Object.AddChild("Slash")
            .Add(new SpriteVisual(Assets.Sprite("common/icons/off")) { SortingLayer = SortingLayers.UI, Order = 2 });
        return animator.Object.Add(new NoGoldCloudBehaviour(animator, thought));
    }

    /// <param name="gold">False for crystals.</param>
    public void Show(bool gold)
    {
        // Calls made while the cloud is still growing are dropped; a later one restarts the clip
        // and the full countdown.
        if (animator.IsIn(HintViews.CloudIn) && animator.Current.IsPlaying && Object.Active)
            return;

        currency.Sprite = Assets.Sprite(gold ? "common/icons/coin" : "common/icons/crystal");
        Object.Active = true;
        SoundsController.instance.PlayRandomSound(Whines);
        animator.Restart(HintViews.CloudIn);
        timer = ShownSeconds;
    }

    public void Hide() => animator.Play(HintViews.CloudOut);

    protected override void OnLateFrame()
    {
        Position = PlayerFocus.Position + Offset;
        // With 0.01 left and a delta of 0.02, the timer falls to -0.01 and Hide runs; the first
        // test then stops it from running again each frame.
        if (timer > 0 && (timer -= Clock.Delta) <= 0)
            Hide();
    }
}
