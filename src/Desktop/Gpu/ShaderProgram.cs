using System.Text;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>A vertex and a fragment shader, compiled from the two halves of one embedded file.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("Shared") + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Rejected(gl.GetProgramInfoLog(handle));
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            gl.UniformMatrix4(Find(name), (uint)matrices.Length, false, (float*)first);
        }
    }

    private static string Read(string name) => Encoding.UTF8.GetString(EmbeddedFile.Read($"{name}.glsl"));

    private static HostException Rejected(string log) => new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Rejected(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
