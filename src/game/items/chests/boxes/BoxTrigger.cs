namespace Mudpaw.Items;

/// <summary>Tells a player who has never opened a box that it has to be dropped.</summary>
public sealed class BoxTrigger : Component, IZoneListener
{
    private static readonly Vector2 hintPos = new(0.172f, 0.683f);

    private HintCloud? cloud;

    /// <summary>The dog is at the box.</summary>
    public bool triggered { get; private set; }

    private BoxBehaviour Box => Object.FindAbove<BoxBehaviour>()!;

    public void OnZoneEnter(Collider other)
    {
        triggered = true;
        Trigger();
    }

    public void OnZoneExit(Collider other)
    {
        triggered = false;
        HideHint();
    }

    public void Trigger()
    {
        var isResting = !Box.IsBuried && Box.Body.Velocity.Y == 0;
        if (!triggered || !isResting || !Box.CanOpen() || !BoxesAndChestsController.showBoxHint)
            return;

        cloud ??= HintCloud.AddTo(Object, hintPos, Assets.Sprite("main/hud/box_hint"));
        cloud.Show();
    }

    public void HideHint() => cloud?.Hide();
}
