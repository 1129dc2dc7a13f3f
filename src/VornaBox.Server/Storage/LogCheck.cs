using System.Buffers.Binary;

namespace VornaBox.Server.Storage;

/// <summary>
/// Reads the write-ahead log as SQLite will at the start, to tell what it will leave out. SQLite replays the log up to
/// its first damaged frame and drops the rest without a word, though the rest was committed.
/// </summary>
internal static class LogCheck
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint LittleEndianMagic = 0x377F0682;
    private const uint BigEndianMagic = 0x377F0683;

    /// <summary>How many commits of the log come at or after a damaged frame, and so will not be replayed.</summary>
    public static int LostCommits(string logPath)
    {
        byte[] log;
        try
        {
            log = File.ReadAllBytes(logPath);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return 0;
        }

        // Too short, or not a log at all: SQLite starts it over, and nothing it held can be told.
        if (log.Length < HeaderSize || BigEndian(log, 0) is not (LittleEndianMagic or BigEndianMagic))
            return 0;

        var bigEndian = BigEndian(log, 0) == BigEndianMagic;
        var pageSize = (int)BigEndian(log, 8);
        if (pageSize is < 512 or > 65536)
            return 0;

        // A damaged header loses the whole log. Its frames are then told by the salts of the first, which all of one
        // turn of the log share.
        var sum = Checksum(log.AsSpan(0, 24), (0, 0), bigEndian);
        var firstBad = sum == (BigEndian(log, 24), BigEndian(log, 28)) ? -1 : 0;
        var salts = firstBad < 0 || log.Length < HeaderSize + FrameHeaderSize ? log.AsSpan(16, 8) : log.AsSpan(HeaderSize + 8, 8);

        var lost = 0;
        for (var (frame, offset) = (0, HeaderSize); offset + FrameHeaderSize + pageSize <= log.Length; frame++)
        {
            var header = log.AsSpan(offset, FrameHeaderSize);
            var isOfThisLog = header.Slice(8, 8).SequenceEqual(salts);
            sum = Checksum(log.AsSpan(offset + FrameHeaderSize, pageSize), Checksum(header[..8], sum, bigEndian), bigEndian);
            var stored = (BigEndian(log, offset + 16), BigEndian(log, offset + 20));
            if (firstBad < 0 && !(isOfThisLog && BigEndian(log, offset) != 0 && sum == stored))
                firstBad = frame;

            // A frame that ends a commit names the size of the database after it. Frames of an older turn of the log,
            // which a new turn has not yet written over, carry other salts.
            if (firstBad >= 0 && isOfThisLog && BigEndian(log, offset + 4) != 0)
                lost++;

            // The frames after a damaged one are told by the sums they were written with.
            sum = stored;
            offset += FrameHeaderSize + pageSize;
        }
        return lost;
    }

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, (uint, uint) start, bool bigEndian)
    {
        var (first, second) = start;
        for (var index = 0; index + 8 <= data.Length; index += 8)
        {
            first += Word(data[index..]) + second;
            second += Word(data[(index + 4)..]) + first;
        }
        return (first, second);

        uint Word(ReadOnlySpan<byte> bytes) =>
            bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }

    private static uint BigEndian(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(offset));
}
