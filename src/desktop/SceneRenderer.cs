/*
 * Turns one frame's draw list into OpenGL calls. The constructor makes the shaders, the sampler
 * and the one shadow map; Draw uploads the list's instances and dynamic geometry once, then takes
 * each view through its shadow pass, its target and its drawing, and last resolves the
 * multisampled screen. OpenGL state carries over from step to step, so the helpers rely on the
 * program, sampler and depth settings their caller left. Meshes and render targets are owned here,
 * while the GpuTextures comes from the caller and is neither disposed nor told of the frame's end.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// Draws a <see cref="SceneDrawList"/> with OpenGL 3.3: for each view, the sun's shadow map, the opaque
/// batches as instanced draws, the sky behind them, the transparent ones back to front, then the frame-built geometry.
/// Views with a render texture draw into its framebuffer. On a real graphics card the screen is drawn
/// multisampled and resolved; on a software renderer, where that costs more than the whole scene, it is not.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int Samples = 4;

    // Depth 0..1 of the engine's projections to OpenGL's -1..1.
    private static readonly Matrix4x4 ToGlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly GpuMeshes meshes;
    private readonly RenderTargets targets;
    private readonly ShaderProgram meshShader, shadowShader, solidShadowShader, skyShader, dynamicShader;
    /// <summary>
    /// Locations belong to one program each, so a value may be set only while the program it was
    /// looked up in is in use.
    /// </summary>
    private readonly Uniforms u;
    private readonly StreamedGeometry dynamicGeometry;
    private readonly uint instanceBuffer, skyVao, sampler;
    private readonly uint shadowMap, shadowFramebuffer;
    /// <summary>
    /// A zero framebuffer means there is no multisampled storage; the size below is what the
    /// present storage was made for.
    /// </summary>
    private uint msaaFramebuffer, msaaColour, msaaDepth;
    private int msaaWidth, msaaHeight;
    private int instanceCapacity;

    /// <summary>
    /// Needs a current OpenGL context, since it creates card objects straight away. It leaves the
    /// window's framebuffer bound.
    /// </summary>
    public SceneRenderer(GL gl, GpuTextures textures, string rendererName)
    {
        this.gl = gl;
        this.textures = textures;
        meshes = new GpuMeshes(gl);
        targets = new RenderTargets(gl, textures);
        // Any of these names within the renderer's name, in any letter case, marks a software
        // renderer. That choice is made once and settles both multisampling and the shadow map's
        // size.
        IsSoftware = rendererName.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || rendererName.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || rendererName.Contains("swiftshader", StringComparison.OrdinalIgnoreCase);
        Multisample = !IsSoftware;
        // Half the side means a quarter of the texels: about one million to fill instead of four
        // million.
        ShadowMapSize = IsSoftware ? 1024 : 2048;

        meshShader = new ShaderProgram(gl, WorldShaders.MeshVertex, WorldShaders.MeshFragment);
        shadowShader = new ShaderProgram(gl, WorldShaders.ShadowVertex, WorldShaders.ShadowFragment);
        solidShadowShader = new ShaderProgram(gl, WorldShaders.ShadowVertex, WorldShaders.SolidShadowFragment);
        skyShader = new ShaderProgram(gl, WorldShaders.SkyVertex, WorldShaders.SkyFragment);
        dynamicShader = new ShaderProgram(gl, WorldShaders.DynamicVertex, WorldShaders.DynamicFragment);
        u = new Uniforms(meshShader, shadowShader, solidShadowShader, skyShader, dynamicShader);
        // Uniform1 writes to the program in use, hence the Use before each group. The texture
        // units are kept by the program, so setting them once is enough: unit 0 holds the
        // material's picture, unit 1 the shadow map.
        meshShader.Use();
        gl.Uniform1(meshShader.Uniform("image"), 0);
        gl.Uniform1(meshShader.Uniform("shadowMap"), 1);
        dynamicShader.Use();
        gl.Uniform1(dynamicShader.Uniform("image"), 0);

        instanceBuffer = gl.GenBuffer();
        // Has no attributes. It exists because a core profile will not draw without a vertex array
        // bound.
        skyVao = gl.GenVertexArray();
        dynamicGeometry = new StreamedGeometry(gl, 3, sizeof(DynamicVertex));

        // World textures repeat, so that offsets scroll them, whatever the UI asked of the same texture.
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.Repeat);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.Repeat);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);

        shadowMap = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)ShadowMapSize, (uint)ShadowMapSize, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        // Sampling now returns the outcome of a depth comparison instead of the depth itself,
        // which lets the linear filter blend neighbouring outcomes into a softer edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, shadowMap, 0);
        // This framebuffer has depth only. With a draw or read buffer still naming a colour
        // attachment it would be incomplete; the setting is stored in the framebuffer, so it is
        // made once.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public bool IsSoftware { get; }
    public bool Multisample { get; }
    public int ShadowMapSize { get; }

    /// <summary>Draw calls of the last frame, shadow maps included.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(SceneDrawList list, int screenWidth, int screenHeight)
    {
        DrawCalls = 0;
        Upload(list);
        var views = list.Views;
        for (var i = 0; i < views.Length; i++)
        {
            ref readonly var view = ref views[i];
            // All views share one shadow map, so a view must be drawn before the next view's
            // shadow pass overwrites it.
            if (view.Shadows) DrawShadowMap(list, view);
            BindTarget(view, screenWidth, screenHeight);
            DrawView(list, view);
        }
        // The framebuffer is still zero until a view has been drawn to the screen, and then there
        // is nothing to resolve.
        if (Multisample && msaaFramebuffer != 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msaaFramebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            // A multisampled blit resolves only between rectangles of the same size. Depth is not
            // copied, as nothing after this uses it here.
            gl.BlitFramebuffer(0, 0, screenWidth, screenHeight, 0, 0, screenWidth, screenHeight, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        // A sampler left on unit 0 would override the filter and wrap settings of whatever texture
        // is bound there next.
        gl.BindSampler(0, 0);
        gl.BindVertexArray(0);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Counts the frame for both idle caches. Calling this more than once a frame would let
        // meshes and targets go sooner.
        meshes.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        // Releasing the targets also removes their entries from the caller's GpuTextures, so that
        // must still be there.
        targets.Dispose();
        DeleteMultisample();
        gl.DeleteFramebuffer(shadowFramebuffer);
        gl.DeleteTexture(shadowMap);
        gl.DeleteSampler(sampler);
        gl.DeleteBuffer(instanceBuffer);
        dynamicGeometry.Dispose();
        gl.DeleteVertexArray(skyVao);
        meshShader.Dispose();
        shadowShader.Dispose();
        solidShadowShader.Dispose();
        skyShader.Dispose();
        dynamicShader.Dispose();
    }

    private void Upload(SceneDrawList list)
    {
        // Fresh storage every frame, so that the driver can keep drawing from last frame's copy.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var instances = list.Instances;
        // Pinning something empty gives a null pointer, so a frame without instances sends
        // nothing.
        if (instances.Length > 0)
            fixed (MeshInstance* p = instances)
                StreamedGeometry.Stream(gl, BufferTargetARB.ArrayBuffer, ref instanceCapacity, instances.Length * sizeof(MeshInstance), p);
        if (list.Vertices.Length > 0) dynamicGeometry.Upload(list.Vertices, list.Indices);
        // An index buffer binding is recorded in the bound vertex array; with none bound, later
        // bindings cannot alter a mesh's.
        gl.BindVertexArray(0);
    }

    private void DrawShadowMap(SceneDrawList list, in SceneView view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, (uint)ShadowMapSize, (uint)ShadowMapSize);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys the depth mask, so writing has to be on before the clear.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Front faces wind clockwise here, the reverse of OpenGL's default; with the default the
        // culling would drop the wrong side.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the light, by twice the surface's slope plus six of
        // the smallest depth steps, so that a lit surface does not shadow itself.
        gl.PolygonOffset(2f, 6f);
        // Vectors are rows, so the matrix on the right applies last. It turns z into 2z - w: with
        // w = 1, depth 0 becomes -1, 0.5 becomes 0 and 1 stays 1.
        var lightViewProjection = view.ShadowViewProjection * ToGlDepth;
        shadowShader.Use();
        SetMatrix(u.ShadowViewProjection, lightViewProjection);
        // Both programs need the matrix, as each keeps its own uniforms. The solid one comes
        // second so that it is the one in use when the loop starts with dissolving false.
        solidShadowShader.Use();
        SetMatrix(u.SolidShadowViewProjection, lightViewProjection);
        // Most casters are whole: without a discard in sight the renderer can settle depth before shading.
        var dissolving = false;
        var batches = list.Batches;
        for (var b = view.ShadowCasters.First; b < view.ShadowCasters.End; b++)
        {
            var dissolve = batches[b].Material.Dissolve;
            // Reads as (dissolve > 0) != dissolving, so the program changes only where the kind of
            // caster does. Dissolves of 0, 0, 0.3, 0.5, 0 switch twice: before the third batch and
            // before the fifth.
            if (dissolve > 0f != dissolving)
            {
                dissolving = dissolve > 0f;
                (dissolving ? shadowShader : solidShadowShader).Use();
            }
            // Set for each dissolving batch, because the amount can differ while the program stays
            // the same.
            if (dissolving) gl.Uniform1(u.ShadowDissolve, dissolve);
            DrawBatch(batches[b]);
        }
        // Left on, the offset would shift the depth of the view's own triangles too.
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void BindTarget(in SceneView view, int screenWidth, int screenHeight)
    {
        if (view.Target != null)
        {
            // Render textures are drawn directly, without multisampling, on every renderer.
            targets.Bind(view.Target);
            gl.Viewport(0, 0, (uint)view.Target.Width, (uint)view.Target.Height);
            return;
        }
        if (Multisample)
        {
            // Must come before the bind below, since it may replace the framebuffer.
            EnsureMultisample(screenWidth, screenHeight);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, msaaFramebuffer);
        }
        else gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
    }

    private void DrawView(SceneDrawList list, in SceneView view)
    {
        // A clear is cut to the scissor rectangle and obeys the depth mask, so both are reset
        // before it.
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        var bg = view.Background;
        // The target holds premultiplied colour, so the clear colour is multiplied as well: full
        // red at alpha 0.5 is cleared as (0.5, 0, 0, 0.5).
        gl.ClearColor(bg.r * bg.a, bg.g * bg.a, bg.b * bg.a, bg.a);
        // Depth is cleared in each case, colour only for a plain background. With a sky, DrawSky
        // fills what the opaque batches leave open; otherwise the picture already in the target
        // stays.
        gl.Clear(view.Clear == CameraClear.Color ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit);
        var viewProjection = view.View * view.Projection * ToGlDepth;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.BindSampler(0, sampler);
        // This leaves unit 1 active; GpuTextures.Bind selects unit 0 itself before it binds.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        meshShader.Use();
        SetViewUniforms(list, view, viewProjection);

        var batches = list.Batches;
        // The material last sent to the mesh shader. Batches in a row that share it skip the
        // uniforms and the texture bind, so ordering batches by material saves work.
        Material? current = null;
        for (var b = view.Opaque.First; b < view.Opaque.End; b++)
        {
            if (batches[b].Material != current) SetMaterial(current = batches[b].Material);
            DrawBatch(batches[b]);
        }

        // The sky after the opaque scene, behind it: only the pixels that nothing covers pay for its shading.
        if (view.Clear == CameraClear.Sky)
        {
            DrawSky(list, view, viewProjection);
            // DrawSky changed the program. The mesh shader's uniforms and the texture on unit 0
            // outlast it, so current still holds for the transparent batches.
            meshShader.Use();
        }
        gl.Enable(EnableCap.Blend);
        // The source is added as it is, because its colour is already multiplied by alpha.
        // Half-transparent red (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Transparent batches are still tested against the opaque depth but write none, so they
        // cannot cut out what is drawn after them.
        gl.DepthMask(false);
        for (var b = view.Transparent.First; b < view.Transparent.End; b++)
        {
            if (batches[b].Material != current) SetMaterial(current = batches[b].Material);
            DrawBatch(batches[b]);
        }

        // Comes last, as it changes the program, the sampler and the culling without putting them
        // all back.
        DrawDynamic(list, view, viewProjection);
        gl.DepthMask(true);
    }

    /// <summary>
    /// The mesh shader must be in use. These values hold for the whole view; SetMaterial sends
    /// those that change between batches.
    /// </summary>
    private void SetViewUniforms(SceneDrawList list, in SceneView view, in Matrix4x4 viewProjection)
    {
        SetMatrix(u.ViewProjection, viewProjection);
        SetMatrix(u.MeshShadowViewProjection, view.ShadowViewProjection);
        // When a view has no shadows, its shadow pass did not run and the map may hold another
        // view's depth, so the shader is told not to use it.
        gl.Uniform1(u.UseShadows, view.Shadows && list.ShadowStrength > 0f ? 1 : 0);
        gl.Uniform1(u.NormalOffset, view.ShadowTexel * 1.5f);
        // Turns a softness in texels into texture coordinates: 2 becomes 2/1024 on the small map
        // and 2/2048 on the large one, the same number of texels on both.
        var spread = list.ShadowSoftness / ShadowMapSize;
        gl.Uniform2(u.ShadowSpread, spread, spread);
        gl.Uniform1(u.ShadowStrength, list.ShadowStrength);
        // Without a sun, the shader still gets a direction of length one, and the black colour
        // below makes it add no light.
        var sunDirection = list.HasSun ? list.SunDirection : -Vector3.UnitY;
        gl.Uniform3(u.SunDirection, sunDirection);
        SetLinear(u.SunColour, list.HasSun ? list.SunColor : Color.Black);
        SetColour(u.AmbientSky, list.AmbientSky);
        SetColour(u.AmbientGround, list.AmbientGround);
        // The sky's ambient colour goes up twice, as given and in linear light.
        SetLinear(u.AmbientSkyLinear, list.AmbientSky);
        gl.Uniform3(u.Eye, view.Position);
        gl.Uniform1(u.Fog, view.Fog ? 1 : 0);
        SetLinear(u.FogColour, list.FogColor);
        gl.Uniform2(u.FogRange, list.FogStart, list.FogEnd);
        gl.Uniform1(u.Time, list.Time);
        var lights = list.PointLights;
        // Four is the length of the location arrays in Uniforms. A view with six lights sends the
        // first four of its range, so their order decides which count.
        var n = Math.Min(view.PointLights.Count, 4);
        gl.Uniform1(u.PointCount, n);
        for (var i = 0; i < n; i++)
        {
            var l = lights[view.PointLights.First + i];
            // The range travels in the fourth component, next to the position.
            gl.Uniform4(u.PointPositions[i], l.Position.X, l.Position.Y, l.Position.Z, l.Range);
            SetLinear(u.PointColours[i], l.Color);
        }
    }

    private void SetMaterial(Material m)
    {
        // The enum's number itself goes to the shader, so renumbering its members changes what the
        // shader receives.
        gl.Uniform1(u.Kind, (int)m.Kind);
        var c = m.Color;
        gl.Uniform4(u.MaterialColour, c.r, c.g, c.b, c.a);
        SetColour(u.MaterialEmission, m.EmissionColor);
        var st = m.TextureTransform(Material.MainTextureId);
        gl.Uniform4(u.TextureTransform, st.X, st.Y, st.Z, st.W);
        gl.Uniform1(u.Dissolve, m.Dissolve);
        SetLinear(u.DissolveEdge, m.DissolveEdgeColor);
        gl.Uniform1(u.DissolveWidth, m.GetFloat(Material.DissolveEdgeWidthId));
        gl.Uniform1(u.Textured, m.MainTexture != null ? 1 : 0);
        // Without a picture, white keeps a usable texture on unit 0, while Textured tells the
        // shader there is none.
        textures.Bind(m.MainTexture ?? Texture2D.White);
    }

    /// <summary>
    /// Draws with whatever program is in use, so the shadow pass and the view pass share it.
    /// </summary>
    private void DrawBatch(in MeshBatch batch)
    {
        meshes.Bind(batch.Mesh);
        // Has to follow Bind, because it writes into the bound vertex array. OpenGL 3.3 has no
        // draw call with a starting instance, so the attributes are pointed at the batch's first
        // one instead.
        meshes.PointInstances(instanceBuffer, batch.FirstInstance);
        var (first, count) = batch.Mesh.SubMesh(batch.SubMesh);
        // The offset into the index buffer is in bytes: a submesh that starts at index 30 starts
        // at byte 120.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)batch.InstanceCount);
        // One instanced draw counts once, however many instances it has.
        DrawCalls++;
    }

    private void DrawSky(SceneDrawList list, in SceneView view, in Matrix4x4 viewProjection)
    {
        // On the far plane, where the cleared depth still stands.
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        skyShader.Use();
        // The inverse leads from clip space back to the world. It is taken of the matrix that
        // already includes ToGlDepth, so it expects depths from -1 to 1.
        Matrix4x4.Invert(viewProjection, out var inverse);
        SetMatrix(u.SkyInverse, inverse);
        gl.Uniform3(u.SkyEye, view.Position);
        SetColour(u.SkyZenith, list.SkyZenith);
        SetColour(u.SkyHorizon, list.SkyHorizon);
        SetColour(u.SkyGround, list.SkyGround);
        gl.Uniform3(u.SkySun, list.HasSun ? list.SunDirection : -Vector3.UnitY);
        SetColour(u.SkySunColour, list.HasSun ? list.SunColor : Color.Black);
        gl.BindVertexArray(skyVao);
        // No attributes are enabled, so the vertex shader has to place these three corners by
        // itself.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
        // The transparent batches that follow expect culling. Blending and the depth mask are set
        // by DrawView after this returns.
        gl.Enable(EnableCap.CullFace);
    }

    private void DrawDynamic(SceneDrawList list, in SceneView view, in Matrix4x4 viewProjection)
    {
        if (view.Dynamic.Count == 0) return;
        // Without culling, this geometry shows from both sides, whichever way its triangles wind.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        dynamicShader.Use();
        SetMatrix(u.DynamicViewProjection, viewProjection);
        gl.Uniform3(u.DynamicEye, view.Position);
        gl.Uniform1(u.DynamicFog, view.Fog ? 1 : 0);
        // Sent as given, whereas the mesh shader gets the same fog colour in linear light.
        SetColour(u.DynamicFogColour, list.FogColor);
        gl.Uniform2(u.DynamicFogRange, list.FogStart, list.FogEnd);
        // Brings the index buffer that DrawElements reads; until here a mesh's or the sky's vertex
        // array was bound.
        dynamicGeometry.Bind();
        var batches = list.DynamicBatches;
        for (var b = view.Dynamic.First; b < view.Dynamic.End; b++)
        {
            var batch = batches[b];
            textures.Bind(batch.Texture);
            // Sampler 0 means none, so text is read with its texture's own filter and wrap
            // settings. The rest use the repeating sampler.
            gl.BindSampler(0, batch.Shading == DynamicShading.Text ? 0u : sampler);
            gl.Uniform1(u.DynamicMode, (int)batch.Shading);
            if (batch.Shading == DynamicShading.Text)
            {
                var o = batch.OutlineColor;
                // Only text sets the outline. The values stay in the program afterwards, so the
                // other modes must not depend on them.
                gl.Uniform4(u.OutlineColour, o.r, o.g, o.b, o.a);
                gl.Uniform1(u.OutlineWidth, batch.OutlineWidth);
            }
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
            DrawCalls++;
        }
        gl.BindSampler(0, sampler);
    }

    private void EnsureMultisample(int width, int height)
    {
        // Keeps the storage while the size stays the same; a resize from 1280x720 to 1281x720
        // already makes it anew.
        if (msaaFramebuffer != 0 && width == msaaWidth && height == msaaHeight) return;
        DeleteMultisample();
        msaaWidth = width;
        msaaHeight = height;
        msaaColour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaColour);
        // Colour and depth must have the same number of samples, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        msaaDepth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaDepth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        msaaFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msaaFramebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, msaaColour);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, msaaDepth);
    }

    private void DeleteMultisample()
    {
        if (msaaFramebuffer == 0) return;
        gl.DeleteFramebuffer(msaaFramebuffer);
        gl.DeleteRenderbuffer(msaaColour);
        gl.DeleteRenderbuffer(msaaDepth);
        // Marks the storage as gone, so a second call does nothing. The other two names are stale
        // until EnsureMultisample replaces them.
        msaaFramebuffer = 0;
    }

    /// <summary>
    /// The matrix comes by value so that its address can be taken without pinning. It is stored by
    /// rows for row vectors and OpenGL reads it by columns, so the shader multiplies matrix by
    /// vector with no transpose asked for.
    /// </summary>
    private void SetMatrix(int location, Matrix4x4 m) => gl.UniformMatrix4(location, 1, false, (float*)&m);

    /// <summary>
    /// Alpha is dropped; a colour that needs it goes up through Uniform4.
    /// </summary>
    private void SetColour(int location, Color c) => gl.Uniform3(location, c.r, c.g, c.b);

    // The mesh shader lights in linear light; a colour that is the same for the whole draw is converted once here.
    private void SetLinear(int location, Color c) => gl.Uniform3(location, ToLinear(c.r), ToLinear(c.g), ToLinear(c.b));

    /// <summary>
    /// A negative base with a fractional power gives NaN, hence the floor at zero. 0.5 becomes
    /// about 0.22, and values above 1 are not capped.
    /// </summary>
    private static float ToLinear(float v) => MathF.Pow(MathF.Max(v, 0f), 2.2f);

    /// <summary>Uniform locations, looked up once.</summary>
    private sealed class Uniforms(ShaderProgram mesh, ShaderProgram shadow, ShaderProgram solidShadow, ShaderProgram sky, ShaderProgram dynamic)
    {
        public readonly int ViewProjection = mesh.Uniform("viewProjection");
        public readonly int MeshShadowViewProjection = mesh.Uniform("shadowViewProjection");
        public readonly int TextureTransform = mesh.Uniform("textureTransform");
        public readonly int NormalOffset = mesh.Uniform("normalOffset");
        public readonly int SunDirection = mesh.Uniform("sunDirection");
        public readonly int Kind = mesh.Uniform("kind");
        public readonly int MaterialColour = mesh.Uniform("materialColour");
        public readonly int MaterialEmission = mesh.Uniform("materialEmission");
        public readonly int Dissolve = mesh.Uniform("dissolve");
        public readonly int DissolveEdge = mesh.Uniform("dissolveEdge");
        public readonly int DissolveWidth = mesh.Uniform("dissolveWidth");
        public readonly int SunColour = mesh.Uniform("sunColour");
        public readonly int ShadowStrength = mesh.Uniform("shadowStrength");
        public readonly int ShadowSpread = mesh.Uniform("shadowSpread");
        public readonly int UseShadows = mesh.Uniform("useShadows");
        public readonly int AmbientSky = mesh.Uniform("ambientSky");
        public readonly int AmbientGround = mesh.Uniform("ambientGround");
        public readonly int AmbientSkyLinear = mesh.Uniform("ambientSkyLinear");
        public readonly int Textured = mesh.Uniform("textured");
        public readonly int Eye = mesh.Uniform("eye");
        public readonly int PointCount = mesh.Uniform("pointCount");
        /// <summary>
        /// Each array element has a location of its own, looked up by its index. The four here must
        /// match the cap in SetViewUniforms.
        /// </summary>
        public readonly int[] PointPositions = [.. Enumerable.Range(0, 4).Select(i => mesh.Uniform($"pointPositions[{i}]"))];
        public readonly int[] PointColours = [.. Enumerable.Range(0, 4).Select(i => mesh.Uniform($"pointColours[{i}]"))];
        public readonly int Fog = mesh.Uniform("useFog");
        public readonly int FogColour = mesh.Uniform("fogColour");
        public readonly int FogRange = mesh.Uniform("fogRange");
        public readonly int Time = mesh.Uniform("time");
        /// <summary>
        /// The same name in another program is another location, so viewProjection is looked up
        /// separately for the mesh, shadow, solid shadow and dynamic shaders.
        /// </summary>
        public readonly int ShadowViewProjection = shadow.Uniform("viewProjection");
        public readonly int ShadowDissolve = shadow.Uniform("dissolve");
        public readonly int SolidShadowViewProjection = solidShadow.Uniform("viewProjection");
        public readonly int SkyInverse = sky.Uniform("inverseViewProjection");
        public readonly int SkyEye = sky.Uniform("eye");
        public readonly int SkyZenith = sky.Uniform("zenith");
        public readonly int SkyHorizon = sky.Uniform("horizon");
        public readonly int SkyGround = sky.Uniform("ground");
        public readonly int SkySun = sky.Uniform("sunDirection");
        public readonly int SkySunColour = sky.Uniform("sunColour");
        public readonly int DynamicViewProjection = dynamic.Uniform("viewProjection");
        public readonly int DynamicMode = dynamic.Uniform("mode");
        public readonly int OutlineColour = dynamic.Uniform("outlineColour");
        public readonly int OutlineWidth = dynamic.Uniform("outlineWidth");
        public readonly int DynamicEye = dynamic.Uniform("eye");
        public readonly int DynamicFog = dynamic.Uniform("useFog");
        public readonly int DynamicFogColour = dynamic.Uniform("fogColour");
        public readonly int DynamicFogRange = dynamic.Uniform("fogRange");
    }
}
