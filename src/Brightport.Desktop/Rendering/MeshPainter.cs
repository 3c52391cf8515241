/*
 * Draws a list of mesh draws in the order given, choosing for each a shader program built from its
 * shading, its kind of renderer and the Shadows and Lamps settings. Material values and bone
 * matrices are packed into one reused array and sent as the program's arguments before the shared
 * MeshCache draws the triangles. The caller sets the pass and target first.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Desktop.Rendering;

/// <summary>Draws meshes, each with the smallest shader that can.</summary>
internal sealed unsafe class MeshPainter(MeshCache meshes) : IDisposable
{
    private const int MaterialVectors = 3;
    private const int VectorsPerBone = 3;

    /// <summary>A software driver shades what it has been handed while the next triangles are still being set up.</summary>
    private const int IndicesPerFlush = 18_000;

    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    /// <summary>
    /// Sized for the worst case. A renderer with more than MaxBones bones would run past the end
    /// and throw.
    /// </summary>
    private readonly Vector4[] _arguments = new Vector4[MaterialVectors + VectorsPerBone * JointedRenderer.MaxBones];

    public bool Shadows { get; set; }

    public bool Lamps { get; set; }

    public void Draw(List<MeshDraw> draws)
    {
        // Starts empty on each call, because other code may have switched shaders since the last
        // one.
        ShaderProgram? current = null;
        var unflushed = 0;
        foreach (var draw in draws)
        {
            var program = ProgramFor(new Variant(draw.Shading, draw.Renderer is JointedRenderer, Shadows, Lamps));
            if (program != current)
            {
                (current = program).Use();
            }

            program.SetArguments<Vector4>(ArgumentsFor(draw));
            // A mirroring matrix has a negative determinant and turns the triangles' winding
            // round, so the front face is swapped to keep culling the right side.
            Gl.FrontFace(draw.Renderer.Owner.WorldMatrix.GetDeterminant() < 0f ? Gl.CounterClockwise : Gl.Clockwise);
            meshes.Draw(draw.Mesh, draw.FirstIndex, draw.IndexCount);
            unflushed += draw.IndexCount;
            // With draws of 9,000 indices the count goes 9,000, 18,000, 27,000, so the flush comes
            // after the third.
            if (unflushed > IndicesPerFlush)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// Returns a view of the shared array, good only until the next call overwrites it.
    /// </summary>
    private Span<Vector4> ArgumentsFor(in MeshDraw draw)
    {
        var material = draw.Renderer.Material;
        var tint = material.Tint * draw.Renderer.Tint;
        var opaque = material.Blending == Blending.Opaque;
        var additive = material.Blending == Blending.Additive;
        _arguments[0] = new Vector4(tint.ToVector3(), tint.A);
        _arguments[1] = new Vector4(material.Emission.ToVector3(), material.Unlit ? 1f : 0f);
        // The flags are indoors, opaque and not additive: an outdoor opaque draw sends 0, 1, 1 and
        // an additive one 0, 0, 0.
        _arguments[2] = new Vector4(draw.Indoors ? 1f : 0f, opaque ? 1f : 0f, additive ? 0f : 1f, 0f);
        if (draw.Renderer is not JointedRenderer { Bones: var bones })
        {
            SetBone(0, draw.Renderer.Owner.WorldMatrix);
            // A rigid mesh sends 6 vectors; one with 20 bones sends 63.
            return _arguments.AsSpan(0, MaterialVectors + VectorsPerBone);
        }

        for (var i = 0; i < bones.Count; i++)
        {
            // The zero matrix of an inactive bone moves its points to one spot, so triangles
            // wholly on that bone vanish.
            SetBone(i, bones[i].IsActive ? bones[i].WorldMatrix : default);
        }

        return _arguments.AsSpan(0, MaterialVectors + VectorsPerBone * bones.Count);
    }

    private void SetBone(int bone, in Matrix4x4 matrix)
    {
        // The matrix keeps its translation in the fourth row. Transposed, it lies in the W of the
        // first three, and the constant fourth can be left out, saving a vector for each bone.
        var columns = Matrix4x4.Transpose(matrix);
        var first = MaterialVectors + bone * VectorsPerBone;
        (_arguments[first], _arguments[first + 1], _arguments[first + 2]) = (columns.X, columns.Y, columns.Z);
    }

    private ShaderProgram ProgramFor(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
        {
            // Compiled at first need and kept, so switching Shadows back and forth compiles
            // nothing twice.
            _programs[variant] = program = new ShaderProgram("Mesh", variant.Switches());
        }

        return program;
    }

    private readonly record struct Variant(Shading Shading, bool Jointed, bool Shadows, bool Lamps)
    {
        public IEnumerable<string> Switches() =>
        [
            Shading.ToString().ToUpperInvariant(),
            $"BONES {(Jointed ? JointedRenderer.MaxBones : 1)}",
            $"SHADOWS {(Shadows ? 1 : 0)}",
            $"LAMPS {(Lamps ? 1 : 0)}",
            .. Enum.GetValues<Surface>().Select(surface => $"Surface{surface} {(int)surface}.0"),
        ];
    }
}
