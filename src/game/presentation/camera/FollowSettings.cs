namespace Mudpaw.Presentation;

/// <summary>How a follower stands to what it follows, in cells.</summary>
public sealed record FollowSettings
{
    public float XOffset { get; init; }

    /// <summary>The height offset above <see cref="TopLerpBorder"/>.</summary>
    public float YOffsetTop { get; init; } = 1;

    /// <summary>The height offset below <see cref="BottomLerpBorder"/>; between the borders the two blend.</summary>
    public float YUnderGroundOffset { get; init; }

    public float TopLerpBorder { get; init; }
    public float BottomLerpBorder { get; init; }

    /// <summary>The height offset of a forced jump while the dog is on the surface.</summary>
    public float offsetYOnTop { get; init; } = 1;

    /// <summary>Never rises above the height from which the whole surface is seen.</summary>
    public bool maxTop { get; init; }

    public float leftCameraBorder { get; init; }

    /// <summary>For a map of the usual width; it moves with the real one.</summary>
    public float rightCameraBOrder { get; init; }

    public float OffsetAt(float y)
    {
        if (y > MathF.Max(TopLerpBorder, BottomLerpBorder))
            return YOffsetTop;

        return TopLerpBorder <= BottomLerpBorder
            ? YUnderGroundOffset
            : Maths.Lerp(YUnderGroundOffset, YOffsetTop, Maths.InverseLerp(BottomLerpBorder, TopLerpBorder, y));
    }
}
