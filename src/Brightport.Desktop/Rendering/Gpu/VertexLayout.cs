using Raylib_cs;

namespace Brightport.Desktop.Rendering.Gpu;

internal enum VertexField
{
    Vector2,
    Vector3,

    /// <summary>Four bytes, read as 0 to 1.</summary>
    Color,

    /// <summary>Four bytes, read as 0 to 255.</summary>
    Bytes,
}

internal static class VertexLayout
{
    /// <summary>Describes the bound buffer's tightly packed vertices to the bound vertex array.</summary>
    public static void Apply(params VertexField[] fields)
    {
        var stride = fields.Sum(SizeOf);
        var offset = 0;
        for (var i = 0u; i < fields.Length; i++)
        {
            var size = SizeOf(fields[i]);
            var (count, type) = fields[i] < VertexField.Color ? (size / sizeof(float), Gl.Float) : (size, Gl.UnsignedByte);
            Rlgl.SetVertexAttribute(i, count, (int)type, fields[i] == VertexField.Color, stride, offset);
            Rlgl.EnableVertexAttribute(i);
            offset += size;
        }
    }

    private static int SizeOf(VertexField field) => field switch
    {
        VertexField.Vector2 => 2 * sizeof(float),
        VertexField.Vector3 => 3 * sizeof(float),
        _ => 4,
    };
}
