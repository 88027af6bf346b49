/*
 * Compiles and links one vertex and fragment shader pair and sets its uniforms by name. Set writes
 * to whichever program is in use, so Use must come before it.
 */
using Kelvo.Desktop.Devices;
using Silk.NET.OpenGL;

namespace Kelvo.Desktop.Drawing;

sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        // A shader that failed to compile also fails the link, so this one check covers both
        // Attach calls.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException(
                $"The graphics driver refused Kelvo's shaders; update it. ({gl.GetProgramInfoLog(program).Trim()})"
            );
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Sent untransposed: the rows of a Matrix4x4 become the shader's columns, which suits its
        // matrix * vector order.
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A name the program lacks is cached as -1, and the device ignores writes to that.
    /// </summary>
    int Location(string name) =>
        uniforms.TryGetValue(name, out int at) ? at : uniforms[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must be the first line, so the sources carry none.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }
}
