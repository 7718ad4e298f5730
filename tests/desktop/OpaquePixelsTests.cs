/*
 * Checks that OpaquePixels.Pack turns four-by-four blocks of four-byte pixels into 16-bit values
 * with five bits of red, six of green and five of blue.
 */
using Mudpaw.Desktop;

namespace Mudpaw.Tests.Desktop;

public sealed class OpaquePixelsTests
{
    [Theory]
    [InlineData(255, 255, 255, 0xffff)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(255, 0, 0, 0xf800)]
    [InlineData(0, 255, 0, 0x07e0)]
    [InlineData(0, 0, 255, 0x001f)]
    public void Full_and_empty_channels_stay_exact(byte red, byte green, byte blue, int packed)
    {
        var block = Enumerable.Repeat(new[] { red, green, blue, (byte)255 }, 16).SelectMany(pixel => pixel).ToArray();
        var target = new ushort[16];

        OpaquePixels.Pack(block, 4, firstRow: 1, target);

        Assert.All(target, value => Assert.Equal(packed, value));
    }

    [Fact]
    public void A_shade_between_two_levels_is_matched_on_average()
    {
        // Five bits put 100 between level 12 (98.7) and level 13 (106.9), so the block must mix
        // both. The average stays within 1 of 100 only if one to four of the sixteen pixels take
        // the higher level.
        const byte Grey = 100;
        var block = Enumerable.Repeat(new[] { Grey, Grey, Grey, (byte)255 }, 16).SelectMany(pixel => pixel).ToArray();
        var target = new ushort[16];

        OpaquePixels.Pack(block, 4, firstRow: 0, target);

        var reds = target.Select(value => (value >> 11) * 255.0 / 31).ToArray();
        Assert.Equal(2, reds.Distinct().Count());
        Assert.Equal(Grey, reds.Average(), tolerance: 1);
    }
}
