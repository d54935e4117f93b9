/*
 * Builds one variant's program in the constructor and afterwards passes uniform values to it.
 * Activate has to run before the setters, because OpenGL writes uniforms to the program in use and
 * the count of texture units restarts there. The setters find their uniforms by name through one
 * cache of locations.
 */
using Silk.NET.OpenGL;

namespace Blorvane.Platform.Rendering;

/// <summary>One compiled variant of a shader, while it is in use. Setting a uniform that the variant lacks does nothing.</summary>
public sealed class ShaderProgram
{
    readonly Device device;
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// The next free texture unit. It grows with each sampler set since Activate, so setting the
    /// same sampler twice takes two units.
    /// </summary>
    int texturesBound;

    internal ShaderProgram(Device device, Shader shader, int variant)
    {
        (this.device, gl) = (device, device.Gl);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, shader, shader.Source("VERTEX", variant));
        Attach(ShaderType.FragmentShader, shader, shader.Source("FRAGMENT", variant));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{shader.Name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>Sets a vec4.</summary>
    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>Sets a mat4 that multiplies a column from the left.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    /// <summary>Sets a sampler2D; no texture reads as white.</summary>
    public void Set(string name, Texture? texture)
    {
        // A sampler that the variant lacks must not use up a unit: if the second of three is
        // absent, the others get units 0 and 1.
        if (Locate(name) < 0) return;
        device.Bind(texture, texturesBound);
        gl.Uniform1(Locate(name), texturesBound++);
    }

    internal void Activate()
    {
        gl.UseProgram(handle);
        texturesBound = 0;
    }

    /// <summary>
    /// An absent uniform's -1 is cached as well, so the driver is asked once per name. OpenGL
    /// ignores writes to location -1.
    /// </summary>
    int Locate(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, Shader shader, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{shader.Name} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(handle, stage);
        // This only marks the stage for deletion; OpenGL keeps it for as long as it is attached to
        // the program.
        gl.DeleteShader(stage);
    }
}
