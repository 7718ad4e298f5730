namespace Mudpaw.Presentation;

/// <summary>A flight over the main menu, in cells from the spawner.</summary>
/// <param name="Arc">How far the middle of the flight lies above the straight line.</param>
public sealed record BirdAnimationEntry(Vector2 From, Vector2 To, float Arc, float Seconds, bool isUnderTitle = false)
{
    public bool animFlip => To.X < From.X;

    public Vector2 At(float share) => Maths.Lerp(From, To, share) + new Vector2(0, Arc * MathF.Sin(share * MathF.PI));
}
