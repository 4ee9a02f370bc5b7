using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Ostrevia.Builds;

/// <summary>The resources of a Windows program: a tree of type, name and language over blocks of data.</summary>
static class PeResources
{
    const uint Subdirectory = 0x8000_0000;

    /// <summary>Each resource of the program by its type and number, in its first language; named ones count as -1.</summary>
    public static Dictionary<(int Type, int Id), byte[]> Read(PEReader pe)
    {
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var found = new Dictionary<(int, int), byte[]>();
        if (table.Size == 0)
            return found;

        var section = pe.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        foreach (var (type, types) in Entries(section, 0))
        {
            foreach (var (id, names) in Entries(section, types))
            {
                var (_, data) = Entries(section, names).First();
                var at = BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(data)) - table.RelativeVirtualAddress;
                found.TryAdd((type, id), section.AsSpan(at, BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(data + 4))).ToArray());
            }
        }

        return found;
    }

    /// <summary>A directory's entries: each one's number and where its subdirectory or data entry is.</summary>
    static IEnumerable<(int Id, int At)> Entries(byte[] section, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14));
        for (var index = 0; index < count; index++)
        {
            var entry = section.AsSpan(directory + 16 + (index * 8));
            var name = BinaryPrimitives.ReadUInt32LittleEndian(entry);
            var target = BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]);
            yield return ((name & Subdirectory) != 0 ? -1 : (int)name, (int)(target & ~Subdirectory));
        }
    }
}
