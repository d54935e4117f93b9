/*
 * Prepares OpenGL state for a 3D pass and turns shaders, textures and meshes into OpenGL objects
 * when they are first used. A pass starts with BeginPass, goes on with Use, Bind and Draw, and
 * finishes with EndPass, which ages the copies so that idle ones are freed. The copies only hand
 * out handles and say whether they are stale; the filling is done here, after binding. Programs
 * are kept for as long as the device.
 */
using Silk.NET.OpenGL;

namespace Blorvane.Platform.Rendering;

/// <summary>The OpenGL context as the 3D pass uses it: programs, and copies of textures and meshes.</summary>
sealed class Device(GL gl)
{
    readonly Dictionary<(Shader, int), ShaderProgram> programs = [];
    readonly GpuCopies<Texture> textures = new(gl.GenTexture, gl.DeleteTexture);
    readonly GpuCopies<object> buffers = new(gl.GenBuffer, gl.DeleteBuffer);
    /// <summary>
    /// Stands in for a missing texture, so that a unit never keeps the one bound for an earlier
    /// draw.
    /// </summary>
    readonly Texture white = new(1, 1, [new Color32(255, 255, 255)]);
    readonly uint vertexArray = gl.GenVertexArray();

    public GL Gl => gl;

    /// <summary>Undoes whatever state the canvas left behind, and clears the framebuffer.</summary>
    public void BeginPass(uint framebuffer, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.BindVertexArray(vertexArray);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        // Pixels are uploaded from tightly packed rows; a row length left over from the canvas
        // would make OpenGL read them at the wrong stride.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Blending expects colours already multiplied by their alpha, which is why the clear
        // colour is multiplied too: white at alpha 0.5 clears to 0.5 in all four channels.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the scissor and the write masks, so these must be set before Clear or old
        // colour and depth could remain.
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void EndPass()
    {
        textures.EndPass();
        buffers.EndPass();
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    public ShaderProgram Use(Shader shader, int variant)
    {
        if (!programs.TryGetValue((shader, variant), out var program)) programs[(shader, variant)] = program = new(this, shader, variant);
        program.Activate();
        return program;
    }

    public void Bind(Texture? texture, int unit)
    {
        texture ??= white;
        // Wrap and filter count towards the version because Upload sets them on the texture
        // object; a change to either must lead there again, even when the pixels are the same.
        var (handle, isStale) = textures.Get(texture, HashCode.Combine(texture.Version, (int)texture.Wrap, (int)texture.Filter));
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the texture's own wrap and filter.
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Upload works on whatever texture is bound to the active unit, so it must follow the two
        // calls above.
        if (isStale) Upload(texture);
    }

    public unsafe void Draw(Mesh mesh, VertexData? instances)
    {
        // Null instances mean one plain copy, while an empty set means nothing to draw.
        if (instances is { Count: 0 }) return;
        uint attributes = Bind(mesh.Vertices, firstLocation: 0, divisor: 0);
        // Instance attributes follow the mesh's: if the mesh takes locations 0 to 2, they start at
        // 3. A shader's inputs must be laid out in that order.
        if (instances is not null) attributes = Bind(instances, attributes, divisor: 1);

        // Indices are known by their array and a fixed version, so an array changed in place is
        // not uploaded again while its copy lives.
        var (handle, isStale) = buffers.Get(mesh.Indices, version: 0);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, handle);
        if (isStale) gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        uint copies = (uint)(instances?.Count ?? 1);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedShort, null, copies);
        // The vertex array is shared by all draws, so a location left enabled would still read
        // this mesh's buffer in a later draw with fewer attributes.
        for (uint location = 0; location < attributes; location++) gl.DisableVertexAttribArray(location);
    }

    /// <summary>Answers the next free location.</summary>
    uint Bind(VertexData data, uint firstLocation, uint divisor)
    {
        var (handle, isStale) = buffers.Get(data, data.Version);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        if (isStale) gl.BufferData(BufferTargetARB.ArrayBuffer, data.Floats, BufferUsageARB.DynamicDraw);

        var (location, offset) = (firstLocation, (nint)0);
        foreach (int size in data.AttributeSizes)
        {
            gl.EnableVertexAttribArray(location);
            // The pointer remembers the buffer bound at this moment, so the bind above must come
            // first. Offsets are in bytes: sizes 3 and 2 start at 0 and 12.
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)data.Stride * sizeof(float), offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += size * sizeof(float);
        }
        return location;
    }

    void Upload(Texture texture)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<Color32>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        if (texture.Filter == TextureFilter.Trilinear) gl.GenerateMipmap(Target);

        var wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        var magnify = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        // Only trilinear textures have mipmaps, and a mipmap filter on a texture without them
        // would leave it incomplete. Magnifying never uses mipmaps, so there trilinear is plain
        // linear.
        var minify = texture.Filter == TextureFilter.Trilinear ? GLEnum.LinearMipmapLinear : magnify;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)minify);
    }
}
