using Raylib_cs;
using Wembo.Desktop.Window;
using EngineShader = Wembo.Engine.Rendering.Shader;
using RlMesh = Raylib_cs.Mesh;

namespace Wembo.Desktop.Drawing;

/// <summary>
/// Draws the frame's draw list into the letterboxed screen: for each camera its viewport, its clear (sky, colour,
/// depth or nothing), then its meshes with the lit or unlit programs, and last its lines. The engine's world is
/// left-handed with clockwise front faces; the camera's own projection keeps it so on screen, so the GPU is told to
/// cull the anticlockwise side instead of the usual one, and the other side for mirrored objects.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private const string AlphaProperty = "_Alpha";
    private const string TintProperty = "_TintColor";
    private const string ShineProperty = "_ShineValue";
    private const string ShineTextureProperty = "_ShineTex";

    /// <summary>A tinted particle's colour when its material sets none: grey, which the doubling makes neutral.</summary>
    private static readonly Engine.Rendering.Color DefaultTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly GpuProgram lit;
    private readonly GpuProgram unlit;
    private readonly GpuProgram sky;
    private readonly RlMesh skyQuad;
    private Raylib_cs.Material? bare;

    private readonly int litTint, litAlpha, litShine, litShineOffset, litTexTransform;
    private readonly int litKeyDirection, litKeyColor, litSkyAmbient, litGroundAmbient, litRim, litFogColor, litFogRange, litCamera;
    private readonly int unlitTint, unlitGain, unlitOpaque, unlitTexTransform;
    private readonly int skyRight, skyUp, skyForward, skyHalfExtent, skyTop, skyHorizon, skyline, skyMoon, skyStars;

    public SceneRenderer()
    {
        lit = GpuProgram.Load("world.vert", "lit.frag");
        unlit = GpuProgram.Load("world.vert", "unlit.frag");
        sky = GpuProgram.Load("sky.vert", "sky.frag");
        skyQuad = MakeQuad();

        litTint = lit.Location("tint");
        litAlpha = lit.Location("alpha");
        litShine = lit.Location("shine");
        litShineOffset = lit.Location("shineOffset");
        litTexTransform = lit.Location("texTransform");
        litKeyDirection = lit.Location("keyDirection");
        litKeyColor = lit.Location("keyColor");
        litSkyAmbient = lit.Location("skyAmbient");
        litGroundAmbient = lit.Location("groundAmbient");
        litRim = lit.Location("rimColor");
        litFogColor = lit.Location("fogColor");
        litFogRange = lit.Location("fogRange");
        litCamera = lit.Location("cameraPosition");

        unlitTint = unlit.Location("tint");
        unlitGain = unlit.Location("gain");
        unlitOpaque = unlit.Location("opaque");
        unlitTexTransform = unlit.Location("texTransform");

        skyRight = sky.Location("cameraRight");
        skyUp = sky.Location("cameraUp");
        skyForward = sky.Location("cameraForward");
        skyHalfExtent = sky.Location("halfExtent");
        skyTop = sky.Location("skyTop");
        skyHorizon = sky.Location("skyHorizon");
        skyline = sky.Location("skylineColor");
        skyMoon = sky.Location("moonDirection");
        skyStars = sky.Location("starDensity");
    }

    /// <summary>Draws every camera's pass of <paramref name="list"/> into a window of this many pixels.</summary>
    public void Draw(DrawList list, int windowWidth, int windowHeight)
    {
        var area = Letterbox.Area;
        var scale = Letterbox.Scale;
        foreach (var pass in list.Passes)
        {
            var r = pass.ScreenRect;
            var x = (int)MathF.Round(area.X + r.X * scale);
            var width = (int)MathF.Round(r.Width * scale);
            var height = (int)MathF.Round(r.Height * scale);
            // The GPU counts window rows from the bottom, as the logical screen does.
            var y = (int)MathF.Round(windowHeight - (area.Y + area.Height) + r.Y * scale);
            if (width <= 0 || height <= 0)
                continue;

            Rlgl.DrawRenderBatchActive();
            Rlgl.Viewport(x, y, width, height);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            Clear(pass);
            DrawPass(list, pass);
            Rlgl.DisableScissorTest();
        }

        // Back to the state the window's 2D drawing expects.
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0f, windowWidth, windowHeight, 0f, 0f, 1f)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>
    /// Draws the meshes of <paramref name="list"/> with their transforms and main textures through Raylib's own plain
    /// material, and nothing else: no sky, no lighting, no blending or per-material settings. It is the floor the
    /// game's own drawing of the same frame is weighed against.
    /// </summary>
    public void DrawBare(DrawList list)
    {
        bare ??= Raylib.LoadMaterialDefault();
        var material = bare.Value;
        var area = Letterbox.Area;
        var windowHeight = Raylib.GetRenderHeight();
        foreach (var pass in list.Passes)
        {
            var r = pass.ScreenRect;
            var scale = Letterbox.Scale;
            Rlgl.DrawRenderBatchActive();
            Rlgl.Viewport((int)MathF.Round(area.X + r.X * scale), (int)MathF.Round(windowHeight - (area.Y + area.Height) + r.Y * scale),
                (int)MathF.Round(r.Width * scale), (int)MathF.Round(r.Height * scale));
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pass.Projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.WorldToCamera));
            Rlgl.EnableDepthTest();
            Rlgl.DisableBackfaceCulling();
            foreach (ref readonly var item in list.ItemsOf(pass))
            {
                var gpu = GpuMesh.For(item.Mesh);
                if (gpu == null || item.SubMesh >= gpu.Pieces.Length)
                    continue;
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = GpuTexture.For(item.Material.MainTexture);
                var model = Matrix4x4.Transpose(item.LocalToWorld);
                foreach (var piece in gpu.Pieces[item.SubMesh])
                    Raylib.DrawMesh(piece, material, model);
            }
        }

        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        if (!Raylib.IsWindowReady())
            return;
        if (bare is { } plain)
        {
            // The plain material borrowed the game's textures; it gives back only its own.
            plain.Maps[(int)MaterialMapIndex.Albedo].Texture = GpuTexture.White;
            Raylib.UnloadMaterial(plain);
        }

        Raylib.UnloadMesh(skyQuad);
        lit.Dispose();
        unlit.Dispose();
        sky.Dispose();
    }

    private void Clear(in CameraPass pass)
    {
        // A clear leaves the depth alone while writing to it is off, as the last camera's blended meshes left it; the
        // world's depth would then cut into the screens drawn over it.
        Rlgl.EnableDepthMask();
        switch (pass.ClearMode)
        {
            case CameraClearMode.Skybox:
                // The sky itself is drawn once the opaque meshes are in, into what they left uncovered.
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearMode.SolidColor:
                var (r, g, b, a) = pass.BackgroundColor.ToBytes();
                Rlgl.ClearColor(r, g, b, a);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearMode.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    /// <summary>Draws the sky at the far plane behind the opaque meshes already drawn: its costly shading runs only
    /// where it shows. Leaves the pass's matrices, depth test and culling as it found them.</summary>
    private void DrawSky(in CameraPass pass)
    {
        var right = Vector3.Transform(Vector3.UnitX, pass.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, pass.Rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, pass.Rotation);
        // An orthographic view has no spread of directions; a gentle one keeps its sky a gradient.
        var tan = pass.Orthographic ? 0.6f : MathF.Tan(pass.FieldOfView * (MathF.PI / 360f));
        sky.Set(skyRight, right);
        sky.Set(skyUp, up);
        sky.Set(skyForward, forward);
        sky.Set(skyHalfExtent, new Vector2(tan * pass.Aspect, tan));
        sky.Set(skyTop, Rgb(SceneLighting.SkyTop));
        sky.Set(skyHorizon, Rgb(SceneLighting.SkyHorizon));
        sky.Set(skyline, Rgb(SceneLighting.SkylineColor));
        sky.Set(skyMoon, SceneLighting.MoonDirection);
        sky.Set(skyStars, SceneLighting.StarDensity);
        sky.SetMaps(GpuTexture.White, GpuTexture.White);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Raylib.DrawMesh(skyQuad, sky.Material, Matrix4x4.Identity);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pass.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.WorldToCamera));
    }

    /// <summary>A fog range that no drawn thing reaches.</summary>
    private static readonly Vector2 NoFog = new(1e6f, 2e6f);

    private void DrawPass(DrawList list, in CameraPass pass)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pass.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.WorldToCamera));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();

        lit.Set(litKeyDirection, SceneLighting.KeyDirection);
        lit.Set(litKeyColor, Rgb(SceneLighting.KeyColor));
        lit.Set(litSkyAmbient, Rgb(SceneLighting.SkyAmbient));
        lit.Set(litGroundAmbient, Rgb(SceneLighting.GroundAmbient));
        lit.Set(litRim, Rgb(SceneLighting.RimColor));
        lit.Set(litFogColor, Rgb(SceneLighting.FogColor));
        // Fog is distance across the world; a flat screen camera's models (a portrait among the panels) stand
        // beside the interface, never in the distance.
        lit.Set(litFogRange, pass.Orthographic ? NoFog : new Vector2(SceneLighting.FogStart, SceneLighting.FogEnd));
        lit.Set(litCamera, pass.Position);

        var blending = true;
        var mirrored = true;
        var first = true;
        var skyDue = pass.ClearMode == CameraClearMode.Skybox;
        foreach (ref readonly var item in list.ItemsOf(pass))
        {
            var gpu = GpuMesh.For(item.Mesh);
            if (gpu == null || item.SubMesh >= gpu.Pieces.Length)
                continue;
            if (skyDue && item.IsBlended)
            {
                // Blended meshes come after every opaque one and lay over the sky.
                DrawSky(pass);
                skyDue = false;
                first = true;
            }

            if (first || item.IsBlended != blending)
            {
                blending = item.IsBlended;
                if (blending)
                {
                    Rlgl.EnableColorBlend();
                    Rlgl.DisableDepthMask();
                }
                else
                {
                    Rlgl.DisableColorBlend();
                    Rlgl.EnableDepthMask();
                }
            }

            if (first || item.Mirrored != mirrored)
            {
                mirrored = item.Mirrored;
                Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
            }

            first = false;
            var program = Prepare(item.Material);
            var model = Matrix4x4.Transpose(item.LocalToWorld);
            foreach (var piece in gpu.Pieces[item.SubMesh])
                Raylib.DrawMesh(piece, program.Material, model);
        }

        if (skyDue)
            DrawSky(pass);
        DrawLines(list.LinesOf(pass));
    }

    /// <summary>Draws the pass's lines through the window's own line batch, which is sent off here while the pass's
    /// matrices and viewport still stand. They are depth-tested against the meshes but leave the depth alone.</summary>
    private static void DrawLines(ReadOnlySpan<LineItem> lines)
    {
        if (lines.IsEmpty)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        foreach (ref readonly var line in lines)
        {
            var (r, g, b, a) = line.Color.ToBytes();
            Raylib.DrawLine3D(line.From, line.To, new Raylib_cs.Color(r, g, b, a));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Sets the program's uniforms and maps for a material and returns it.</summary>
    private GpuProgram Prepare(Engine.Rendering.Material material)
    {
        var scale = material.MainTextureScale;
        var offset = material.MainTextureOffset;
        var texTransform = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        var main = GpuTexture.For(material.MainTexture);
        var shader = material.Shader;
        if (shader.IsLit)
        {
            var isShine = shader.Name == EngineShader.ShineName;
            lit.Set(litTint, material.Color.ToVector4());
            lit.Set(litTexTransform, texTransform);
            lit.Set(litAlpha, shader.Name == EngineShader.FadeName ? Mathx.Clamp01(material.GetFloat(AlphaProperty, 1f)) : 1f);
            lit.Set(litShine, isShine ? material.GetFloat(ShineProperty, -1f) : -1f);
            lit.Set(litShineOffset, isShine ? material.GetTextureOffset(ShineTextureProperty) : Vector2.Zero);
            lit.SetMaps(main, isShine ? GpuTexture.For(material.GetTexture(ShineTextureProperty)) : GpuTexture.White);
            return lit;
        }

        var isParticles = shader.Name == EngineShader.ParticlesName;
        var tint = isParticles ? (material.HasColor(TintProperty) ? material.GetColor(TintProperty) : DefaultTint) : material.Color;
        unlit.Set(unlitTint, tint.ToVector4());
        unlit.Set(unlitTexTransform, texTransform);
        unlit.Set(unlitGain, isParticles ? 2f : 1f);
        unlit.Set(unlitOpaque, shader.IsBlended ? 0f : 1f);
        unlit.SetMaps(main, GpuTexture.White);
        return unlit;
    }

    private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.R, c.G, c.B);

    private static RlMesh MakeQuad()
    {
        var quad = new RlMesh
        {
            VertexCount = 4,
            TriangleCount = 2,
            Vertices = (float*)Raylib.MemAlloc(4 * 3 * sizeof(float)),
            Indices = (ushort*)Raylib.MemAlloc(6 * sizeof(ushort)),
        };
        ReadOnlySpan<float> corners = [-1f, -1f, 0f, 1f, -1f, 0f, 1f, 1f, 0f, -1f, 1f, 0f];
        ReadOnlySpan<ushort> indices = [0, 1, 2, 0, 2, 3];
        corners.CopyTo(new Span<float>(quad.Vertices, 12));
        indices.CopyTo(new Span<ushort>(quad.Indices, 6));
        Raylib.UploadMesh(ref quad, false);
        return quad;
    }
}
