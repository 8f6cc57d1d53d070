using System.Numerics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// The window-backed renderer. Per camera: viewport and scissor, clear, then opaque meshes one draw
/// each (nearest first, so hidden surfaces fail the depth test early), instanced groups (same mesh
/// and material) one draw per group, then blended surfaces, sprites and particles from back to front.
/// Surfaces that lie in one plane (decals) need a small offset: the draw order follows distance.
/// Buffers are reused from frame to frame; nothing is allocated per frame once the scene has been seen.
/// </summary>
internal sealed class RaylibRenderer : IRenderBackend
{
    private const int SweepEveryFrames = 600;

    private readonly GpuResources gpu = new();
    // One program per (fogged, instanced, textured, variant), compiled on first use: most scenes need only a few.
    private readonly LitShader[] programs = new LitShader[2 * 2 * 2 * 4];
    private readonly int[] programPass = new int[2 * 2 * 2 * 4];
    private int pass;
    private Vector3 passEye;
    private readonly Dictionary<(Mesh, Material), InstanceBatch> batches = new();
    private readonly List<InstanceBatch> activeBatches = new();
    private readonly Plane[] frustum = new Plane[6];
    private Camera[] cameras = new Camera[4];
    private readonly DrawList opaque = new();
    private readonly DrawList blended = new();
    private readonly FrameLights lights = new();
    private Texture2D? dot;
    private int frames;
    private int drawCalls, objectsDrawn;
    private int verticesSinceFlush;
    // The camera being drawn: window pixels a metre covers at one metre from it, and whether that falls with distance.
    private float pixelsPerMetre;
    private bool perspective;

    /// <summary>Shared with the UI, so a texture is uploaded once whoever draws it.</summary>
    internal GpuResources Gpu => gpu;

    private sealed class InstanceBatch
    {
        public required Mesh Mesh;
        public required Material Material;
        public Matrix4x4[] Transforms = new Matrix4x4[16];
        public int Count;
    }

    public void DrawFrame()
    {
        pictureDue = false;
        drawCalls = 0;
        objectsDrawn = 0;
        int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
        Screen.Width = screenW;
        Screen.Height = screenH;
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        int n = SortedCameras();
        if (Renderer.Scale < 0.999f && n > 0)
        {
            // Fewer pixels for the 3D pass, stretched to the window (the rasterizer's cost is per pixel).
            int w = Math.Max(1, (int)(screenW * Renderer.Scale)), h = Math.Max(1, (int)(screenH * Renderer.Scale));
            var target = ScaledTarget(w, h);
            Raylib.BeginTextureMode(target);
            // What no camera paints over would show the frame before.
            if (!CoversPicture(cameras[0])) Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int i = 0; i < n; i++) DrawCamera(cameras[i], w, h);
            Raylib.EndTextureMode();
            // Copied over the whole window by the UI pass, which may lay its vignette on the way (ShowPicture):
            // the window is not cleared under it, which would cost a full-window pass for nothing.
            pictureDue = true;
        }
        else
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int i = 0; i < n; i++) DrawCamera(cameras[i], screenW, screenH);
        }
        Array.Clear(cameras, 0, n);

        // Hand the frame back to 2D drawing (UI) exactly as raylib set it up.
        Rlgl.Viewport(0, 0, screenW, screenH);
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();

        Renderer.DrawCalls = drawCalls;
        Renderer.ObjectsDrawn = objectsDrawn;
        if (++frames % SweepEveryFrames == 0) gpu.Sweep();
    }

    private int SortedCameras()
    {
        var live = RenderLists.Cameras;
        if (cameras.Length < live.Count) cameras = new Camera[live.Count * 2];
        int n = 0;
        foreach (var c in live)
        {
            // Insertion keeps equal depths in the order the cameras were enabled.
            int j = n++;
            while (j > 0 && cameras[j - 1].Depth > c.Depth)
            {
                cameras[j] = cameras[j - 1];
                j--;
            }
            cameras[j] = c;
        }
        return n;
    }

    /// <summary>Whether the first camera drawn paints every pixel of the picture (full view, cleared to its colour).</summary>
    private static bool CoversPicture(Camera first)
    {
        var v = first.Viewport;
        return first.ClearColor && v.X <= 0f && v.Y <= 0f && v.X + v.Width >= 1f && v.Y + v.Height >= 1f;
    }

    private RenderTexture2D scaledTarget;
    private VignettedCopy? vignetted;
    private bool pictureDue;

    /// <summary>The 3D picture of this frame was drawn smaller and is still to be stretched to the window.</summary>
    internal bool PictureDue => pictureDue;

    /// <summary>
    /// Stretches this frame's smaller 3D picture over the window, darkened by a black vignette when one
    /// is given (which then is not drawn again over it): worked out at each pixel, or through its grid
    /// where the driver refused that program.
    /// </summary>
    internal void ShowPicture(VignetteGrid? shade)
    {
        if (!pictureDue) return;
        pictureDue = false;
        int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
        var picture = scaledTarget.Texture;
        // The picture covers the window: blending it over the cleared frame would only read back every pixel.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (shade != null && (vignetted ??= new VignettedCopy()).Compiled) vignetted.Draw(picture, screenW, screenH, shade.Shape);
        else if (shade != null) UIDraw.ShadedPicture(picture, screenW, screenH, shade);
        else StretchOverWindow(picture, screenW, screenH);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        // The stretched picture is shaded while the UI is sent.
        if (Renderer.FlushEveryVertices > 0) GlFlush.Now();
    }

    /// <summary>Draws a render target's picture (stored upside down) over the whole window.</summary>
    internal static void StretchOverWindow(Raylib_cs.Texture2D picture, int screenW, int screenH) =>
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), new Rectangle(0, 0, screenW, screenH), Vector2.Zero, 0f, Raylib_cs.Color.White);

    private RenderTexture2D ScaledTarget(int w, int h)
    {
        if (scaledTarget.Texture.Width == w && scaledTarget.Texture.Height == h) return scaledTarget;
        if (scaledTarget.Id != 0) Raylib.UnloadRenderTexture(scaledTarget);
        scaledTarget = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(scaledTarget.Texture, TextureFilter.Bilinear);
        return scaledTarget;
    }

    /// <summary>Draws one camera into a target of <paramref name="screenW"/> by <paramref name="screenH"/> pixels (the window or the scaled picture).</summary>
    private void DrawCamera(Camera cam, int screenW, int screenH)
    {
        var v = cam.Viewport;
        int x = (int)MathF.Round(v.X * screenW), y = (int)MathF.Round(v.Y * screenH);
        int w = (int)MathF.Round(v.Width * screenW), h = (int)MathF.Round(v.Height * screenH);
        if (w <= 0 || h <= 0) return;
        int glY = screenH - (y + h);

        Rlgl.Viewport(x, glY, w, h);
        // A full-screen camera needs no scissor, and clearing without one is much cheaper.
        bool scissor = x > 0 || y > 0 || w < screenW || h < screenH;
        if (scissor)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, glY, w, h);
        }
        if (cam.ClearColor)
        {
            var bg = cam.Background;
            Rlgl.ClearColor(bg.R8, bg.G8, bg.B8, 255);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Draw over the cameras before: keep their colours, clear only depth.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        var view = cam.ViewMatrix;
        var projection = cam.ProjectionMatrix;
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlDepthRange(projection, cam)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        BuildFrustum(view * projection);
        // Counted in the window's pixels: a picture drawn smaller is stretched, and so are its differences.
        pixelsPerMetre = DetailChoice.PixelsPerMetreAtOneMetre(projection, h) * Raylib.GetScreenHeight() / screenH;
        perspective = !cam.Orthographic;
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        cameraMirrored = cam.MirrorX;

        var eye = cam.Object.Position;
        lights.Gather(eye);
        pass++;
        passEye = eye;

        DrawOpaque(cam, eye);
        DrawInstanced();
        DrawBlended(cam, view, eye);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        if (scissor) Rlgl.DisableScissorTest();
    }

    private void DrawOpaque(Camera cam, Vector3 eye)
    {
        foreach (var mr in RenderLists.Meshes)
        {
            var obj = mr.Object;
            if (mr.Mesh == null || mr.Material == null || !cam.Shows(obj.Layer)) continue;
            var world = obj.WorldMatrix;
            if (!Visible(mr.Mesh, world)) continue;
            if (mr.Material.Transparent)
            {
                blended.Add(mr, -Vector3.DistanceSquared(eye, world.Translation));
                continue;
            }
            if (mr.Instanced)
            {
                AddInstance(mr, world);
                continue;
            }
            opaque.Add(mr, Vector3.DistanceSquared(eye, world.Translation));
        }
        // Nearest first: hidden surfaces then fail the depth test before they are shaded.
        opaque.SortByKey();
        // Bundles first: which parts their leaders draw this pass decides which are drawn on their own.
        for (int i = 0; i < opaque.Count; i++)
        {
            var mr = (MeshRenderer)opaque.Items[i];
            if (mr.Bundle != null && Detailed(mr) == mr.Mesh!.Coarse && mr.Bundle.Look(pass) != null) mr.Bundle.DrawnPass = pass;
        }
        for (int i = 0; i < opaque.Count; i++)
        {
            var mr = (MeshRenderer)opaque.Items[i];
            if (mr.BundledIn?.DrawnPass == pass) continue;
            var mesh = mr.Bundle?.DrawnPass == pass ? mr.Bundle.Look(pass)! : Detailed(mr);
            DrawMesh(mesh, mr.Material!, mr.Object.WorldMatrix); // only meshes with both are listed
        }
        opaque.Clear();
        foreach (var s in RenderLists.Sprites)
        {
            if (s.Texture != null || s.Color.A > 0f)
            {
                if (cam.Shows(s.Object.Layer)) blended.Add(s, -Vector3.DistanceSquared(eye, s.Object.Position));
            }
        }
        foreach (var e in RenderLists.Emitters)
        {
            if (e.ParticleCount > 0 && cam.Shows(e.Object.Layer)) blended.Add(e, -Vector3.DistanceSquared(eye, e.Object.Position));
        }
    }

    /// <summary>The mesh itself, or its coarse look where this camera shows it small enough.</summary>
    private Mesh Detailed(MeshRenderer mr)
    {
        var mesh = mr.Mesh!;
        if (mesh.Coarse == null || mr.CoarseBelowPixelsPerMetre <= 0f) return mesh;
        float scale = pixelsPerMetre;
        if (perspective) scale /= MathF.Max(0.01f, Vector3.Distance(passEye, mr.Object.WorldMatrix.Translation));
        mr.DrawnCoarse = DetailChoice.Coarse(mr.DrawnCoarse, scale, mr.CoarseBelowPixelsPerMetre);
        return mr.DrawnCoarse ? mesh.Coarse : mesh;
    }

    private const int CullFront = 0, CullBack = 1;

    /// <summary>The camera being drawn shows a mirrored picture, which turns every winding round as a negative scale does.</summary>
    private bool cameraMirrored;

    private void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world)
    {
        if (!gpu.TryGetMesh(mesh, out var m)) return;
        var lit = Program(false, material, mesh.Untextured);
        var mat = lit.Use(material, gpu.GetTexture(material.Texture));
        // A mirroring transform (a negative scale) turns the winding round: cull the other side.
        bool mirrored = world.GetDeterminant() < 0f != cameraMirrored;
        lit.SetMirrored(mirrored);
        if (mirrored) Rlgl.SetCullFace(CullFront);
        Raylib.DrawMesh(m, mat, Matrix4x4.Transpose(world));
        if (mirrored) Rlgl.SetCullFace(CullBack);
        drawCalls++;
        objectsDrawn++;
        Submitted(mesh.Positions.Length);
    }

    /// <summary>Counts submitted vertices and hands the frame so far to the rasterizer when enough have gathered.</summary>
    private void Submitted(int vertices)
    {
        int every = Renderer.FlushEveryVertices;
        if (every <= 0) return;
        verticesSinceFlush += vertices;
        if (verticesSinceFlush < every) return;
        verticesSinceFlush = 0;
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
    }

    private void AddInstance(MeshRenderer mr, in Matrix4x4 world)
    {
        var key = (mr.Mesh!, mr.Material!);
        if (!batches.TryGetValue(key, out var batch))
        {
            batch = new InstanceBatch { Mesh = key.Item1, Material = key.Item2 };
            batches[key] = batch;
        }
        if (batch.Count == 0) activeBatches.Add(batch);
        if (batch.Count == batch.Transforms.Length) Array.Resize(ref batch.Transforms, batch.Count * 2);
        batch.Transforms[batch.Count++] = Matrix4x4.Transpose(world);
    }

    private void DrawInstanced()
    {
        if (activeBatches.Count == 0) return;
        if (cameraMirrored) Rlgl.SetCullFace(CullFront);
        foreach (var batch in activeBatches)
        {
            if (gpu.TryGetMesh(batch.Mesh, out var m))
            {
                var lit = Program(true, batch.Material, batch.Mesh.Untextured);
                lit.SetMirrored(cameraMirrored);
                var mat = lit.Use(batch.Material, gpu.GetTexture(batch.Material.Texture));
                DrawInstances(batch, m, mat);
                objectsDrawn += batch.Count;
            }
            batch.Count = 0;
        }
        if (cameraMirrored) Rlgl.SetCullFace(CullBack);
        activeBatches.Clear();
    }

    /// <summary>The program for a material, with this camera's lights, eye and fog set on it.</summary>
    private LitShader Program(bool instanced, Material material, bool untexturedMesh)
    {
        bool textured = material.Texture != null && !untexturedMesh;
        var variant = LitShader.VariantOf(material);
        bool fogged = lights.FogRange.Y > 0f;
        int slot = (fogged ? 16 : 0) + (instanced ? 8 : 0) + (textured ? 4 : 0) + (int)variant;
        var program = programs[slot] ??= new LitShader(instanced, variant, textured, fogged);
        if (programPass[slot] != pass)
        {
            programPass[slot] = pass;
            program.SetFrame(lights, passEye);
        }
        return program;
    }

    /// <summary>A batch in one draw, or in slices of about <see cref="Renderer.FlushEveryVertices"/> vertices.</summary>
    private unsafe void DrawInstances(InstanceBatch batch, Raylib_cs.Mesh m, Raylib_cs.Material mat)
    {
        int vertices = Math.Max(1, batch.Mesh.Positions.Length);
        int every = Renderer.FlushEveryVertices;
        int slice = every > 0 ? Math.Max(1, every / vertices) : batch.Count;
        fixed (Matrix4x4* transforms = batch.Transforms)
        {
            for (int start = 0; start < batch.Count; start += slice)
            {
                int count = Math.Min(slice, batch.Count - start);
                Raylib.DrawMeshInstanced(m, mat, transforms + start, count);
                drawCalls++;
                Submitted(count * vertices);
            }
        }
    }

    private void DrawBlended(Camera cam, in Matrix4x4 view, Vector3 eye)
    {
        if (blended.Count == 0) return;
        blended.SortByKey(); // far first, for blending
        var camRight = new Vector3(view.M11, view.M21, view.M31);
        var camUp = new Vector3(view.M12, view.M22, view.M32);
        Rlgl.DisableDepthMask();
        for (int i = 0; i < blended.Count; i++)
        {
            switch (blended.Items[i])
            {
                case MeshRenderer mr:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableBackfaceCulling();
                    DrawMesh(Detailed(mr), mr.Material!, mr.Object.WorldMatrix); // only meshes with both are listed
                    break;
                case SpriteRenderer s:
                    Rlgl.DisableBackfaceCulling();
                    var (right, up) = s.Axes(camRight, camUp, eye);
                    DrawQuad(gpu.GetTexture(s.Texture), s.Object.Position, right, up, s.Color);
                    objectsDrawn++;
                    break;
                case ParticleEmitter e:
                    Rlgl.DisableBackfaceCulling();
                    DrawParticles(e, camRight, camUp);
                    break;
            }
        }
        blended.Clear();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawParticles(ParticleEmitter e, Vector3 camRight, Vector3 camUp)
    {
        var tex = gpu.GetTexture(e.Texture ?? (dot ??= SoftDot()));
        foreach (ref readonly var p in e.Live)
        {
            float half = e.SizeAt(p) / 2f;
            DrawQuad(tex, p.Position, camRight * half, camUp * half, e.ColorAt(p));
        }
        objectsDrawn += e.ParticleCount;
    }

    // Sprites go through raylib's batch: many quads share one draw until the texture changes.
    private void DrawQuad(Raylib_cs.Texture2D tex, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        var tl = centre - right + up;
        var bl = centre - right - up;
        var br = centre + right - up;
        var tr = centre + right + up;
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Texture2D SoftDot() => Texture2D.Radial("particle dot", 32, d => MathUtil.SmoothStep(1f - d));

    // ---- culling -------------------------------------------------------------------------------

    private void BuildFrustum(in Matrix4x4 m)
    {
        // Planes of a row-vector view-projection with depth 0..1: left, right, bottom, top, near, far.
        frustum[0] = Normalized(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41);
        frustum[1] = Normalized(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41);
        frustum[2] = Normalized(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42);
        frustum[3] = Normalized(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42);
        frustum[4] = Normalized(m.M13, m.M23, m.M33, m.M43);
        frustum[5] = Normalized(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43);
    }

    private static Plane Normalized(float a, float b, float c, float d) => Plane.Normalize(new Plane(a, b, c, d));

    private bool Visible(Mesh mesh, in Matrix4x4 world)
    {
        var (centre, radius) = mesh.BoundingSphere();
        var c = Vector3.Transform(centre, world);
        float scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        float rr = radius * scale;
        for (int i = 0; i < 6; i++)
        {
            if (Plane.DotCoordinate(frustum[i], c) < -rr) return false;
        }
        return true;
    }

    /// <summary>The camera's projection with OpenGL's depth range (-1..1) instead of 0..1.</summary>
    private static Matrix4x4 GlDepthRange(Matrix4x4 p, Camera cam)
    {
        float n = cam.NearClip, f = cam.FarClip;
        if (cam.Orthographic)
        {
            p.M33 = 2f / (n - f);
            p.M43 = (f + n) / (n - f);
        }
        else
        {
            p.M33 = (f + n) / (n - f);
            p.M43 = 2f * f * n / (n - f);
        }
        return p;
    }
}
