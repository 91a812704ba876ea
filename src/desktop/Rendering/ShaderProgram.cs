/*
 * Compiles and links a vertex and a fragment shader into one program and sets its uniforms by
 * name. The constructor does all the compiling, so a driver's refusal surfaces there as a
 * StartupException. The setters write to whichever program is current, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Sidings.Desktop;

internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw Refused(gl.GetProgramInfoLog(program));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored row by row for row vectors; read untransposed as columns, it suits
    /// GLSL's matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static StartupException Refused(string log) => new($"The graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");

    /// <summary>
    /// Asks the driver once per name and keeps even -1, the answer for an unknown uniform, which
    /// OpenGL ignores on writing.
    /// </summary>
    private int Location(string name) => locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
