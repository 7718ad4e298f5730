/*
 * Each time it is enabled it returns to the uncompleted look and restarts its animation; Change
 * then swaps the looks and brings up the button.
 */
namespace Mudpaw.UI;

/// <summary>Turns a sticker from its uncompleted look to its completed one.</summary>
public sealed class StickerChanger(
    StateAnimator animator, SceneObject uncompleted, SceneObject completedImage, SceneObject completeButton) : Component
{
    public void Change()
    {
        completeButton.Active = true;
        completeButton.Find<StateAnimator>()?.Advance(Clock.Delta);
        uncompleted.Active = false;
        completedImage.Active = true;
    }

    /// <summary>
    /// Hides the parent, and with it whatever else the parent holds.
    /// </summary>
    public void Close() => Object.Parent!.Active = false;

    protected override void OnEnable()
    {
        uncompleted.Active = true;
        completedImage.Active = false;
        animator.Restart("ChangeStatus");
    }
}
