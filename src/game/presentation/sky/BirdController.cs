namespace Mudpaw.Presentation;

/// <summary>A bird of the main menu, which is gone at the end of its flight.</summary>
public sealed class BirdController(RigVisual rig) : Component
{
    public void SetAnim(BirdAnimationEntry flight, BirdKind kind)
    {
        kind.Dress(rig);
        rig.Flipped = flight.animFlip;
        Fly(0);
        Tween.On(Object).Number(() => 0, Fly, 1, flight.Seconds, Ease.Linear).OnDone(DestroyMe);

        void Fly(float share) => Object.LocalPosition = flight.At(share);
    }

    public void DestroyMe() => Object.Destroy();
}
