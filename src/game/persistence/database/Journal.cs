using System.Buffers.Binary;

namespace Mudpaw.Persistence;

/// <summary>
/// Reads a rollback journal left beside a file. SQLite copies a page's old contents into the journal before it
/// changes the page, and on the next opening writes them back over whatever file bears the name: it cannot tell
/// whether the journal belongs to that file.
/// </summary>
internal static class Journal
{
    // Where the journal's header keeps each of its numbers, after its magic bytes.
    private const int RecordCountAt = 8;
    private const int PagesBeforeAt = 16;
    private const int SectorSizeAt = 20;
    private const int JournalPageSizeAt = 24;
    private const int HeaderBytes = 28;

    // And where the file's own header keeps its page size and its count of changes.
    private const int FilePageSizeAt = 16;
    private const int ChangeCounterAt = 24;
    private const int FileHeaderBytes = 100;

    private const int SmallestPageBytes = 512;

    private static ReadOnlySpan<byte> Magic => [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];

    /// <summary>The journal of an unfinished transaction, which SQLite would play back.</summary>
    public static bool IsHot(string journal)
    {
        var info = new FileInfo(journal);
        if (!info.Exists || info.Length == 0)
            return false;

        using var stream = File.OpenRead(journal);
        return stream.ReadByte() is not (0 or -1);
    }

    /// <summary>
    /// False when the journal cannot be the file's: it is not a journal at all, its pages are of another size, the file
    /// is shorter than it was when the journal began (the game never shrinks its file), or the first page that the
    /// journal kept was never this file's first page. Every transaction changes the first page's counter by one, so the
    /// file shows either the count that the journal kept or the one after it.
    /// </summary>
    public static bool Fits(string journal, string file)
    {
        var kept = File.ReadAllBytes(journal);
        var first = new byte[FileHeaderBytes];
        long fileBytes;
        using (var stream = File.OpenRead(file))
        {
            fileBytes = stream.Length;
            if (fileBytes < first.Length)
                return false;

            stream.ReadExactly(first);
        }

        if (kept.Length < HeaderBytes || !kept.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            return false;

        var pageBytes = BinaryPrimitives.ReadInt32BigEndian(kept.AsSpan(JournalPageSizeAt));
        var pagesBefore = BinaryPrimitives.ReadUInt32BigEndian(kept.AsSpan(PagesBeforeAt));
        if (pageBytes < SmallestPageBytes || pageBytes != PageSizeOf(first) || fileBytes / pageBytes < pagesBefore)
            return false;

        return KeptFirstPage(kept, pageBytes) is not { } page
            || CounterOf(first) - CounterOf(page) is 0 or 1;
    }

    private static int PageSizeOf(ReadOnlySpan<byte> header)
    {
        var size = BinaryPrimitives.ReadUInt16BigEndian(header[FilePageSizeAt..]);
        return size == 1 ? 65536 : size;
    }

    private static long CounterOf(ReadOnlySpan<byte> header) =>
        BinaryPrimitives.ReadUInt32BigEndian(header[ChangeCounterAt..]);

    /// <summary>The old first page, if the journal's first part holds it. Each record is a number, a page and a sum.</summary>
    private static byte[]? KeptFirstPage(byte[] kept, int pageBytes)
    {
        var recordCount = BinaryPrimitives.ReadUInt32BigEndian(kept.AsSpan(RecordCountAt));
        var sectorBytes = BinaryPrimitives.ReadInt32BigEndian(kept.AsSpan(SectorSizeAt));
        var recordBytes = pageBytes + 8L;
        if (sectorBytes < HeaderBytes)
            return null;

        var count = recordCount == uint.MaxValue ? (kept.Length - sectorBytes) / recordBytes : recordCount;
        for (long record = 0; record < count; record++)
        {
            var at = sectorBytes + (record * recordBytes);
            if (at + recordBytes > kept.Length)
                return null;

            if (BinaryPrimitives.ReadUInt32BigEndian(kept.AsSpan((int)at)) == 1)
                return kept.AsSpan((int)at + 4, pageBytes).ToArray();
        }

        return null;
    }
}
