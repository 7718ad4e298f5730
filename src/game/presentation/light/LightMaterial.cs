namespace Mudpaw.Presentation;

/// <summary>What an overlay is told about the lights that cut through it.</summary>
public sealed class LightMaterial
{
    public const int MaxTorches = 7;

    private const int PixelsPerTorch = 3;
    private const float LargestNumber = byte.MaxValue;

    private readonly PixelTexture?[] texturesByCount = new PixelTexture?[MaxTorches + 1];

    /// <summary>The main circle: x, y, 0 and the radius, in world units.</summary>
    public Vector4 _Point { get; set; }

    /// <summary>One column of pixels: the x, y and range of each torch, as by <see cref="EncodeToColor"/>.</summary>
    public PixelTexture? _Lights { get; private set; }

    public int _LightsSize { get; private set; }

    public Vector2 Center => new(_Point.X, _Point.Y);

    public float Radius => _Point.W;

    public static bool CanEncode(ITorch torch) =>
        Fits(torch.Position.X) && Fits(torch.Position.Y) && Fits(torch.Range);

    /// <summary>A number as a pixel: its sign, its whole part and twice two decimal digits.</summary>
    public static Color EncodeToColor(float v)
    {
        if (!Fits(v))
            throw new ArgumentException("Encoded number > 255");

        var hundredths = GetNextByte(v, out var rest);
        var sign = v < 0 ? byte.MaxValue : byte.MinValue;
        return Color.FromBytes(sign, (byte)MathF.Abs(v), hundredths, GetNextByte(rest, out _));
    }

    public static float Decode(Color pixel)
    {
        var size = (pixel.G + pixel.B / 100 + pixel.A / 10_000) * byte.MaxValue;
        return pixel.R > 0 ? -size : size;
    }

    public void SetCircle(Vector2 center, float radius) => _Point = new Vector4(center, 0, radius);

    public void SetTorches(IReadOnlyList<ITorch> torches)
    {
        _LightsSize = torches.Count;
        _Lights = null;
        if (torches.Count == 0)
            return;

        _Lights = texturesByCount[torches.Count] ??= new PixelTexture(1, PixelsPerTorch * torches.Count);
        for (var i = 0; i < torches.Count; i++)
        {
            _Lights[0, PixelsPerTorch * i] = EncodeToColor(torches[i].Position.X);
            _Lights[0, PixelsPerTorch * i + 1] = EncodeToColor(torches[i].Position.Y);
            _Lights[0, PixelsPerTorch * i + 2] = EncodeToColor(torches[i].Range);
        }

        _Lights.Apply();
    }

    public (Vector2 Position, float Range) TorchAt(int index)
    {
        var first = PixelsPerTorch * index;
        return (new Vector2(NumberAt(first), NumberAt(first + 1)), NumberAt(first + 2));
    }

    private static bool Fits(float number) => MathF.Abs(number) <= LargestNumber;

    /// <summary>The first two decimal digits of a number, and what is left after them.</summary>
    private static byte GetNextByte(float v, out float rest)
    {
        var shifted = MathF.Abs(v) % 1 * 100;
        rest = shifted % 1;
        return (byte)shifted;
    }

    private float NumberAt(int pixel) => _Lights is null ? 0 : Decode(_Lights[0, pixel]);
}
