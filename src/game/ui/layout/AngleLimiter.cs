namespace Mudpaw.UI;

/// <summary>Keeps an element from tilting too far either way.</summary>
public sealed class AngleLimiter(Element target) : Component
{
    private const float Limit = 60;
    private const float FullTurn = 360;

    /// <summary>The height it gets at the limit.</summary>
    public float topBorder { get; init; } = 250;

    protected override void OnLateFrame()
    {
        var angle = Maths.Wrap(target.LocalRotation, FullTurn);
        if (angle is <= Limit or > FullTurn - Limit)
            return;

        target.LocalRotation = angle <= FullTurn / 2 ? Limit : FullTurn - Limit;
        target.Height = topBorder;
    }
}
