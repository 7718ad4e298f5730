/*
 * Holds one good and shows it in a Slot, with a padlock and three clips that scale the same body.
 * OnAttached builds the look, the padlock and the animator, so the other methods need it to have
 * run. SetItem changes content and picture together and decides whether the slot hops.
 */
namespace Mudpaw.Items;

/// <summary>A slot for goods in a window: it pops in and out, and hops when a good arrives.</summary>
public class SlotContainer(int number) : ElementComponent
{
    private const string animNameIn = "In";
    private const string animNameOut = "Out";
    private const string animNameAddItem = "AddItem";
    private const float LockSize = 64;
    private const float PopSeconds = 0.2f;
    private const float DelayPerSlot = 0.03f;

    private ClipPlayer animator = null!;
    private Image padlock = null!;

    public int slotNumber => number;

    public ItemData? Content { get; private set; }

    protected Slot Look { get; private set; } = null!;

    public void SetItem(ItemData? item, bool playAnim)
    {
        Content = item;
        Look.Show(item?.item.GetIcon());
        // An emptied slot does not hop, nor does one that is still popping in, as the hop would
        // disturb the entry.
        if (playAnim && item is not null && !animator.IsPlayingClip(animNameIn))
            PlayAddAnimation();
    }

    public void Clear() => SetItem(null, playAnim: false);

    public void SetBlocked(bool isBlocked)
    {
        padlock.Object.Active = isBlocked;
        Look.Look = isBlocked ? SlotLook.Locked : SlotLook.Plain;
    }

    public void Show() => animator.PlayForwards(animNameIn);

    public void Hide() => animator.PlayForwards(animNameOut);

    public void PlayAddAnimation() => animator.PlayForwards(animNameAddItem);

    protected override void OnAttached()
    {
        Element.Sized(Slot.UsualSize);
        Look = this.AddSlot("Look");
        padlock = Look.AddIcon("Lock", "common/icons/lock", LockSize).Hidden();

        var body = Look.Object;
        // Slots pop in one after another: slot 0 waits 0.03 seconds and slot 4 waits 0.15, then
        // each grows for 0.2.
        var delay = DelayPerSlot * (number + 1);
        animator = Object.Add(new ClipPlayer(
            new Clip(animNameIn).Scale(body, (0, 0), (delay, 0, Ease.OutBack), (delay + PopSeconds, 1)),
            new Clip(animNameOut).Scale(body, (0, 1), (PopSeconds, 0)),
            new Clip(animNameAddItem).Scale(body, (0, 1.25f, Ease.OutBack), (PopSeconds, 1))));
        animator.Unscaled = true;
    }
}
