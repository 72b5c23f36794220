/*
 * Compiles and links two shader sources into a GL program, then sets its uniforms by name through
 * a cache of their locations.
 */
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>A linked pair of shaders.</summary>
public sealed class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        // Linking needs both shaders attached, and uniform locations exist only once it has
        // succeeded.
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Uniforms go to the program in use, so each of these setters needs a call to Use first.
    /// </summary>
    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Untransposed, the matrix's rows become GLSL's columns, so a shader writes matrix * vector
    /// where System.Numerics has vector * matrix.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name)
    {
        // An unknown name is cached too, as -1, which GL ignores when it is set.
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so the program can still link it.
        _gl.DeleteShader(shader);
    }
}
