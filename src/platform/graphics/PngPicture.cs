/*
 * Turns the bytes of a PNG file into a PixelTexture. TryRead is the way in: it runs Read and turns
 * the exceptions it expects into a fault text. Read walks the chunks, has Header check size and
 * format, gathers the compressed data and, at the end chunk, passes it to Unpack, which inflates
 * it, undoes the filters row by row and paints the pixels. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Mudpaw.Platform;

/// <summary>
/// Reads a picture that came from outside: plain 8-bit PNG in grey, RGB or RGBA, up to a fixed size, and nothing else.
/// Whatever it cannot read is refused with a reason, never half-shown.
/// </summary>
public static class PngPicture
{
    public const int LargestSide = 2048;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static bool TryRead(byte[] file, out PixelTexture? picture, out string fault)
    {
        picture = null;
        try
        {
            picture = Read(file);
            fault = "";
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException or ArgumentException)
        {
            fault = error.Message;
            return false;
        }
    }

    private static PixelTexture Read(byte[] file)
    {
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException("not a PNG picture");

        var (width, height, channels) = (0, 0, 0);
        // The picture data may be spread over several IDAT chunks that form one stream, so they
        // are joined before anything is inflated.
        using var packed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var kind = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            // A chunk is 4 bytes of length, 4 of kind, the data and a 4-byte checksum, hence the
            // 12. The length is read as signed, so one above int.MaxValue turns up negative and is
            // refused here.
            if (length < 0 || at + 12 + length > file.Length)
                throw new InvalidDataException("a chunk runs past the end");

            var data = file.AsSpan(at + 8, length);
            if (kind == "IHDR")
                (width, height, channels) = Header(data);
            else if (kind == "IDAT")
                packed.Write(data);
            else if (kind == "IEND")
                return Unpack(packed.ToArray(), width, height, channels);

            at += 12 + length;
        }

        throw new InvalidDataException("the picture has no end");
    }

    private static (int, int, int) Header(ReadOnlySpan<byte> data)
    {
        var width = BinaryPrimitives.ReadInt32BigEndian(data);
        var height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        var (depth, colour, interlace) = (data[8], data[9], data[12]);
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new InvalidDataException($"a picture of {width} × {height} is too large");

        if (depth != 8 || interlace != 0)
            throw new InvalidDataException("only plain 8-bit pictures are read");

        return (width, height, colour switch
        {
            0 => 1,
            2 => 3,
            6 => 4,
            _ => throw new InvalidDataException("only grey, RGB and RGBA pictures are read"),
        });
    }

    private static PixelTexture Unpack(byte[] packed, int width, int height, int channels)
    {
        if (channels == 0)
            throw new InvalidDataException("the picture has no header");

        var stride = width * channels;
        // Each row is led by one filter byte, hence stride + 1. The header alone sets the size, at
        // most (2048 * 4 + 1) * 2048 = 16,779,264 bytes, however much the packed data would unfold
        // to.
        var rows = new byte[(stride + 1) * height];
        using (var inflate = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress))
            inflate.ReadExactly(rows);

        var picture = new PixelTexture(width, height, smooth: true);
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var line = rows.AsSpan(y * (stride + 1), stride + 1);
            Unfilter(line[0], line[1..], previous, row, channels);
            // PNG rows run from the top, while row 0 of the texture is the bottom: with a height
            // of 3, y = 0 lands in row 2.
            for (var x = 0; x < width; x++)
                picture[x, height - 1 - y] = ColourAt(row, x * channels, channels);

            (previous, row) = (row, previous);
        }

        picture.Apply();
        return picture;
    }

    /// <summary>
    /// The step is the bytes per pixel, so left and corner are the same channel one pixel back. The
    /// cast keeps the low byte because the format's sums wrap: 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte filter, ReadOnlySpan<byte> line, byte[] above, byte[] row, int step)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= step ? row[i - step] : 0;
            int up = above[i];
            int corner = i >= step ? above[i - step] : 0;
            row[i] = (byte)(line[i] + filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, corner),
                _ => throw new InvalidDataException("a row has an unknown filter"),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to the guess; ties go to left, then up, and decoding depends on
    /// that order. For left 50, up 60 and corner 52 the guess is 58, the distances are 8, 2 and 6,
    /// and up wins.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private static Color ColourAt(byte[] row, int at, int channels) => channels switch
    {
        1 => Color.FromBytes(row[at], row[at], row[at]),
        3 => Color.FromBytes(row[at], row[at + 1], row[at + 2]),
        _ => Color.FromBytes(row[at], row[at + 1], row[at + 2], row[at + 3]),
    };
}
