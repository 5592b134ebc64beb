/*
 * Compiles a vertex and a fragment shader from the same text, told apart by a define, and links
 * them. The constructor then looks up the uniforms' locations once, so that Set only indexes an
 * array, and ties each sampler to its texture unit. Set writes to whichever program is in use, so
 * Use has to come first. A failed compile or link throws with the driver's log.
 */
using System.Text;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>
/// A program built from one embedded source that holds both stages, with the frame's shared values ahead of it.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _id = Gl.CreateProgram();
    private readonly int[] _locations;

    public ShaderProgram(string name, params string[] defines)
    {
        var switches = string.Concat(defines.Select(define => $"#define {define}\n"));
        var source = switches + Read("Common") + Read(name);
        // GLSL wants its version ahead of any other directive, so the switches follow it, yet
        // still precede the sources they steer.
        Attach(Gl.VertexShader, "#version 330 core\n#define VERTEX\n" + source);
        Attach(Gl.FragmentShader, "#version 330 core\n#define FRAGMENT\n" + source);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            throw Failure(Gl.GetProgramInfoLog, _id);
        }

        Use();
        // GetNames sorts by value, and the values run from 0 without gaps, so Bones, which is 2,
        // finds uBones at index 2. A name the shader does not use gets -1, which OpenGL ignores
        // when set.
        _locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        foreach (var unit in Enum.GetValues<TextureUnit>())
        {
            Gl.Uniform1i(Locate(unit.ToString()), (int)unit);
        }
    }

    public void Use() => Gl.UseProgram(_id);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, [value]);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(_locations[(int)uniform], values.Length, first);
        }
    }

    /// <summary>
    /// Sent without transposing: OpenGL reads each row in memory as a column, which suits shaders
    /// that multiply matrix by column vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(_locations[(int)uniform], 1, 0, &value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private static DesktopException Failure(delegate* unmanaged<uint, int, int*, byte*, void> readLog, uint id)
    {
        const int Capacity = 2048;
        var text = stackalloc byte[Capacity];
        int length;
        readLog(id, Capacity, &length, text);
        var reason = Encoding.UTF8.GetString(text, length).ReplaceLineEndings(" ");
        return new DesktopException($"The graphics driver rejected a shader: {reason}");
    }

    private int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes($"u{name}\0"))
        {
            return Gl.GetUniformLocation(_id, text);
        }
    }

    private void Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var first = text;
            Gl.ShaderSource(shader, 1, &first, null);
        }

        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            throw Failure(Gl.GetShaderInfoLog, shader);
        }

        Gl.AttachShader(_id, shader);
        // Only marks the shader for deletion, as OpenGL keeps it while it is attached to the
        // program.
        Gl.DeleteShader(shader);
    }
}
