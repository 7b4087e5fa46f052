using System.Buffers.Binary;

namespace Korvex.Engine.Tests.Storage;

/// <summary>Reads a write-ahead log as SQLite will on the next open: how many frames of its current generation follow the last commit.</summary>
public static class WalTail
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;

    /// <summary>Frames (or a torn part of one) written after the last commit: an open transaction that recovery rolls back.</summary>
    public static int UncommittedFrames(string walPath)
    {
        if (!File.Exists(walPath)) return 0;
        var bytes = File.ReadAllBytes(walPath);
        if (bytes.Length < HeaderSize) return 0;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        if (magic is not (0x377f0682 or 0x377f0683)) return 0;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8));
        var salt1 = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(16));
        var salt2 = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(20));
        var frameSize = FrameHeaderSize + pageSize;
        var afterCommit = 0;
        var offset = HeaderSize;
        for (; offset + FrameHeaderSize <= bytes.Length; offset += frameSize)
        {
            var frame = bytes.AsSpan(offset);
            // frames of an earlier generation of the log carry other salts: the current log ends there
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[8..]) != salt1 || BinaryPrimitives.ReadUInt32BigEndian(frame[12..]) != salt2) return afterCommit;
            if (offset + frameSize > bytes.Length) return afterCommit + 1; // torn frame
            var commitSize = BinaryPrimitives.ReadUInt32BigEndian(frame[4..]);
            afterCommit = commitSize != 0 ? 0 : afterCommit + 1;
        }
        return offset < bytes.Length ? afterCommit + 1 : afterCommit;
    }
}
