namespace Mudpaw.UI;

/// <summary>A sticker whose rig unfolds with the clip "In" and folds up with "Out".</summary>
/// <param name="rig">Has the slot "Place", which is filled while the sticker is open.</param>
/// <param name="content">What it shows when open.</param>
/// <param name="disableToDIsable">The slots that start empty.</param>
public sealed class SkeletalTopSticker(RigVisual rig, SceneObject content, string[] disableToDIsable) : Component
{
    private const string Place = "Place";

    public bool isOpened { get; private set; }

    public void Click()
    {
        isOpened = !isOpened;
        rig.Play(isOpened ? "In" : "Out", loop: false);
        SoundsController.instance.PlaySound(isOpened ? AudioTypes.STICKER_OPEN : AudioTypes.STICKER_CLOSE);
        if (!isOpened)
            return;

        rig.Advance(Clock.Delta);
        rig.Attach(Place, "png/Place");
        content.Active = true;
    }

    public void Enable() => Object.Active = true;

    public void Disable()
    {
        isOpened = false;
        rig.Attach(Place, null);
        content.Active = false;
        Object.Active = false;
    }

    protected override void OnStart()
    {
        foreach (var slot in disableToDIsable)
            rig.Attach(slot, null);
    }
}
