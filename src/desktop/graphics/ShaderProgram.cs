/*
 * Compiles a vertex and a fragment source and links them in the constructor, which throws with the
 * driver's log if a step fails. Call Use before Set, since GL writes a uniform to whichever
 * program is in use.
 */
namespace Tarnvale.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders.</summary>
internal class ShaderProgram : IDisposable
{
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        // Must come before Attach, which reads the property.
        Gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    protected GL Gl { get; }

    public void Use() => Gl.UseProgram(handle);

    /// <summary>
    /// Gives -1 for a name that is no active uniform; GL silently ignores values set there.
    /// </summary>
    public int Locate(string uniform) => Gl.GetUniformLocation(handle, uniform);

    /// <summary>Our matrices act on row vectors and GLSL's on columns, so the same sixteen floats serve both.</summary>
    public unsafe void Set(int uniform, Matrix4x4 value) => Gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    public void Dispose() => Gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} did not compile: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(handle, shader);
        // Only marks the shader: GL keeps it while it is attached, so it goes with the program.
        Gl.DeleteShader(shader);
    }
}
