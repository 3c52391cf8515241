using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>Where a texture is bound. A shader's sampler carries the same name.</summary>
internal enum TextureSlot
{
    ShadowMap = 1,
    LampMap,
    Picture,
}

/// <summary>Both stages of one file of the Shaders folder, compiled with a set of switches.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int _arguments;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        var source = string.Concat(switches.Select(flag => $"#define {flag}\n")) + Read($"{name}.glsl");
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the shader {name}.");
        }

        _arguments = Raylib.GetShaderLocation(_shader, "arguments");
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var location = Raylib.GetShaderLocation(_shader, slot.ToString());
            Raylib.SetShaderValue(_shader, location, (int)slot, ShaderUniformDataType.Int);
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>Hands what changes from draw to draw to the shader in use, as its array of vectors <c>arguments</c>.</summary>
    public void SetArguments<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        var vectors = MemoryMarshal.Cast<T, Vector4>(values);
        fixed (Vector4* first = vectors)
        {
            Rlgl.SetUniform(_arguments, first, (int)ShaderUniformDataType.Vec4, vectors.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(file);
        return Include().Replace(new StreamReader(stream).ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
