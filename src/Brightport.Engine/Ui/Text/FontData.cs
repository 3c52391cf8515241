/*
 * Gives the font readers a cheap cursor over a byte array: Skip, Follow and Table return new
 * cursors on the same array and copy nothing. The fonts come out of a resource of an assembly that
 * is itself embedded as a resource; they are unpacked once, on the first call of Inter, and looked
 * up by path from then on.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Brightport.Engine.Ui.Text;

/// <summary>A place in a TrueType file, from which big-endian numbers are read by their offset.</summary>
internal readonly struct FontData(byte[] bytes, int start)
{
    private static readonly Lazy<Dictionary<string, FontData>> InterFiles = new(UnpackInter);

    public static FontData Inter(FontWeight weight) => InterFiles.Value[$"/Assets/Inter-{weight}.ttf"];

    public byte U8(int offset) => bytes[start + offset];

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start + offset));

    /// <summary>
    /// The cast brings back the sign: 65534 becomes -2.
    /// </summary>
    public int I16(int offset) => (short)U16(offset);

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(start + offset));

    public FontData Skip(int offset) => new(bytes, start + offset);

    /// <summary>Follows the 16-bit offset that is stored at <paramref name="offset"/>.</summary>
    public FontData Follow(int offset) => Skip(U16(offset));

    public bool HasTag(int offset, string tag) => Ascii.Equals(bytes.AsSpan(start + offset, 4), tag);

    /// <summary>
    /// Call this on a cursor at the start of the font, since the stored table offsets count from
    /// there.
    /// </summary>
    public FontData Table(string tag)
    {
        for (var i = 0; i < U16(4); i++)
        {
            if (HasTag(12 + i * 16, tag))
            {
                // Directory records are 16 bytes long and start at byte 12; a table's offset lies
                // 8 bytes into its record, hence 20.
                return Skip(I32(20 + i * 16));
            }
        }

        throw new InvalidDataException($"The font has no {tag} table.");
    }

    /// <summary>The package keeps its fonts in one resource: an index of paths, offsets and sizes, then the files.</summary>
    private static Dictionary<string, FontData> UnpackInter()
    {
        var archive = ReadResource(Assembly.Load(ReadResource(typeof(FontData).Assembly, "Inter")), "!AvaloniaResources");
        using var index = new BinaryReader(new MemoryStream(archive));
        // The first number is the index's length without its own four bytes, so the files start at
        // that number plus four. Tuple parts are read from left to right, which keeps the reads in
        // stored order.
        var (filesStart, _, count) = (index.ReadInt32() + sizeof(int), index.ReadInt32(), index.ReadInt32());
        Dictionary<string, FontData> files = [];
        for (var i = 0; i < count; i++)
        {
            // The size is read only to reach the next entry.
            var (path, offset, _) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            files[path] = new FontData(archive, filesStart + offset);
        }

        return files;
    }

    private static byte[] ReadResource(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new InvalidDataException($"{name} is not embedded.");
        var content = new byte[stream.Length];
        // A single Read may return fewer bytes than asked for.
        stream.ReadExactly(content);
        return content;
    }
}
