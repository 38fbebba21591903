/*
 * Builds a linked GPU program out of embedded shader text and sends it uniform values. The
 * constructor joins the defines, the common source and the named source, then compiles that text
 * twice, once per stage, and links the result. A failed compile or link throws with the driver's
 * log. Afterwards a caller calls Use and then Set, which finds the uniform's location through
 * Locate.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>A program from one .glsl file, which holds both stages under VERTEX and FRAGMENT and follows common.glsl.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Asking the driver for a location costs a call, so each name is asked for once. A linked
    /// program's locations do not change.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Defines come first so that both common and the named source can test them: "BLOOM"
        // becomes the line "#define BLOOM".
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"The graphics driver cannot link {name}.glsl: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>For its user to note which view's settings it holds.</summary>
    public int Stamp { get; set; }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// As with the other Set overloads, the value goes to whichever program is in use, so call Use
    /// on this one first.
    /// </summary>
    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>The shader multiplies it from the left: <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// The count is in vectors, not floats: six vectors are cast to 24 floats and sent with a count
    /// of 6.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but blanks and comments, so it is put on
        // here, before the stage's define.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new PlatformException(
                $"The graphics driver cannot compile {name}.glsl: {gl.GetShaderInfoLog(shader)}"
            );
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the linked program does not use gives -1, which is remembered too. OpenGL
    /// silently ignores values set at -1, so callers may set uniforms that a variant has compiled
    /// out.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);
}
