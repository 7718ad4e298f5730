namespace Mudpaw.Platform;

/// <summary>Something with an opacity that clips and tweens can drive.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
