namespace Mudpaw.UI;

/// <summary>Closes an open sticker when the dog runs off.</summary>
/// <param name="forceClose">The sticker's own way of closing.</param>
public sealed class StickerRunCloser(Action forceClose) : Component
{
    private bool wasRunning;

    protected override void OnFrame()
    {
        var isRunning = DogBehaviour.instance.OrNull()?.state == MovementState.Run;
        if (isRunning && !wasRunning)
            forceClose();

        wasRunning = isRunning;
    }
}
