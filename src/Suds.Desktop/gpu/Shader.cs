using System.Text;
using DataType = Raylib_cs.ShaderUniformDataType;

namespace Suds.Desktop.Gpu;

/// <summary>A program from the shaders folder. One file holds both stages, under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id;

    /// <param name="variant">A name that the source can test with #ifdef.</param>
    public Shader(string name, string variant = "PLAIN")
    {
        var source = Encoding.UTF8.GetString(Embedded.Read($"{name}.glsl"));
        fixed (byte* vertex = Terminated($"#version 330\n#define VERTEX\n#define {variant}\n{source}"))
        fixed (byte* fragment = Terminated($"#version 330\n#define FRAGMENT\n#define {variant}\n{source}"))
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver cannot compile the \"{name}\" shader. Update the driver.");
    }

    /// <summary>Makes this the program that draws, and that <c>Set</c> speaks to.</summary>
    public void Use() => Rlgl.EnableShader(_id);

    /// <summary>The shader multiplies with the matrix on the left: <c>matrix * point</c>.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)DataType.Vec3, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)DataType.Float, 1);

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private int Locate(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Terminated(name))
            return _locations[name] = Rlgl.GetLocationUniform(_id, (sbyte*)text);
    }
}
