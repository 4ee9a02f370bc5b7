/*
 * Reads just enough of a Mach-O file to tell whether it is a signed Apple silicon program and
 * which macOS it needs. Both questions first take the Apple silicon part through ArmSlice, then go
 * through its load commands from Commands. A damaged offset or size that leads outside the bytes
 * throws, and Shape reports that as a fault.
 */
using System.Buffers.Binary;

namespace Ostrevia.Builds;

/// <summary>What macOS reads of a program or library before it runs it.</summary>
static class MachO
{
    const uint Thin64 = 0xFEEDFACF, Universal = 0xCAFEBABE;
    const int Arm64 = 0x0100000C, Executable = 2;
    const uint CodeSignature = 0x1D, BuildVersion = 0x32;

    /// <summary>Apple silicon runs a program only with a signature, even one made without a certificate.</summary>
    public static bool IsSignedArmProgram(string file) =>
        File.Exists(file) && ArmSlice(File.ReadAllBytes(file)) is { } slice
        && BinaryPrimitives.ReadInt32LittleEndian(slice[12..]) == Executable
        && Commands(slice).Any(command => command.Kind == CodeSignature);

    /// <summary>The lowest macOS that a file's Apple silicon code is built for, or null for a file of another kind.</summary>
    public static Version? LowestSystem(string file)
    {
        if (ArmSlice(File.ReadAllBytes(file)) is not { } slice)
            return null;

        foreach (var (kind, at) in Commands(slice))
        {
            if (kind == BuildVersion)
            {
                // The version is packed as 16 bits of major, 8 of minor and 8 of patch: 0x000C0301
                // gives 12.3.1.
                var packed = BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 12)..]);
                return new Version((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
            }
        }

        // Code that lacks this command also gives null, so MacBuild leaves it out of its maximum.
        return null;
    }

    /// <summary>
    /// A thin file is returned as it is; a universal one is cut down to its Apple silicon part,
    /// which goes through the same header test again. Null means any other file.
    /// </summary>
    static byte[]? ArmSlice(byte[] file)
    {
        if (file.Length < 32)
            return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64)
            return BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)) == Arm64 ? file : null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Universal)
            return null;

        // The universal header is big-endian, unlike the code inside it. Its 20-byte entries start
        // at byte 8, so the second is at 28.
        for (var index = 0; index < BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)); index++)
        {
            var entry = file.AsSpan(8 + (index * 20));
            if (BinaryPrimitives.ReadInt32BigEndian(entry) == Arm64)
                return ArmSlice(file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(entry[8..]), BinaryPrimitives.ReadInt32BigEndian(entry[12..])).ToArray());
        }

        return null;
    }

    /// <summary>
    /// Commands follow the 32-byte header, each opening with its kind and its whole size, which
    /// leads to the next. The offset is kept so that a caller can read a command's other fields.
    /// </summary>
    static List<(uint Kind, int At)> Commands(byte[] slice)
    {
        var commands = new List<(uint, int)>();
        var at = 32;
        for (var index = 0; index < BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(16)); index++)
        {
            commands.Add((BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at)), at));
            at += BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 4));
        }

        return commands;
    }
}
