/*
 * Measures the least a frame of the loaded scene can cost by drawing a frozen copy of it. The
 * constructor needs an open Raylib window and a loaded scene; it uploads meshes and textures,
 * builds the shader programs, takes over the camera and sets the lights once. DrawFrame then only
 * walks the prepared items, so it does no scene lookups, and later changes to the scene do not
 * show.
 */
using System.Numerics;
using Raylib_cs;

namespace Tamblor.Benchmark;

/// <summary>
/// The loaded scene's meshes, materials, lights and camera, uploaded and drawn straight through
/// Raylib-cs with the same shader programs, one draw per mesh: the floor under the engine's frame time.
/// </summary>
internal sealed unsafe class DirectScene
{
    /// <summary>
    /// All that one draw needs, worked out beforehand. Items may share a mesh, texture or program.
    /// </summary>
    private readonly struct Item
    {
        public Raylib_cs.Mesh Mesh { get; init; }
        public Raylib_cs.Texture2D Texture { get; init; }
        public Raylib_cs.Color Color { get; init; }
        public Vector3 Emission { get; init; }
        public float Shininess { get; init; }
        public Program Program { get; init; }
        public bool Transparent { get; init; }
        /// <summary>
        /// Transposed from the engine's matrix, as Raylib keeps the translation in the last column
        /// where System.Numerics has it in the last row.
        /// </summary>
        public Matrix4x4 Transform { get; init; }
    }

    /// <summary>One shader program with the uniforms last set on it.</summary>
    private sealed class Program
    {
        public Shader Shader;
        public Raylib_cs.Material Material;
        public int EmissionLoc, ShininessLoc;
        /// <summary>
        /// Starts at a value materials are not expected to use, so the first draw sends the
        /// uniform. The same goes for LastEmission.
        /// </summary>
        public float LastShininess = -1f;
        public Vector3 LastEmission = new(-1f);
    }

    /// <summary>
    /// In draw order: opaque items first, then transparent ones. DrawFrame relies on this.
    /// </summary>
    private readonly List<Item> items = new();
    /// <summary>
    /// Keyed by shader variant and by whether the material has a texture, as both change the shader
    /// source.
    /// </summary>
    private readonly Dictionary<(LitShader.Variant, bool), Program> programs = new();
    private readonly Camera3D camera;
    private readonly Raylib_cs.Color background;

    public int DrawCount => items.Count;

    /// <summary>Copies what the loaded engine scene shows, as it stands now.</summary>
    public DirectScene()
    {
        // Raylib's built-in white pixel stands in for a missing texture, so the material colour
        // comes through unchanged.
        var white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Keyed by the engine's own objects, so a mesh or texture used by several renderers is
        // uploaded once.
        var meshes = new Dictionary<Tamblor.Engine.Rendering.Mesh, Raylib_cs.Mesh>();
        var textures = new Dictionary<Tamblor.Engine.Rendering.Texture2D, Raylib_cs.Texture2D>();
        // Blended surfaces go last, as the engine draws them.
        foreach (var r in SceneManager.FindAll<MeshRenderer>().Where(r => r.IsActiveAndEnabled && r.Mesh != null).OrderBy(r => r.Material.Transparent))
        {
            if (!meshes.TryGetValue(r.Mesh, out var mesh)) meshes[r.Mesh] = mesh = Upload(r.Mesh);
            var t = r.Material.Texture;
            var texture = white;
            // Without a texture the lookup is skipped and white stays. On a miss TryGetValue
            // clears the variable, and the upload fills it again.
            if (t != null && !textures.TryGetValue(t, out texture)) textures[t] = texture = Upload(t);
            var c = r.Material.Color;
            var e = r.Material.Emission;
            items.Add(new Item
            {
                Mesh = mesh,
                Texture = texture,
                Color = new Raylib_cs.Color(c.R8, c.G8, c.B8, c.A8),
                Emission = new Vector3(e.R, e.G, e.B),
                Shininess = r.Material.Shininess,
                Program = ProgramFor(LitShader.VariantOf(r.Material), t != null),
                Transparent = r.Material.Transparent,
                Transform = Matrix4x4.Transpose(r.Object.WorldMatrix),
            });
        }

        var cam = Tamblor.Engine.Rendering.Camera.Main;
        var o = cam.Object;
        // Raylib wants a point to look at and not a direction, so the target is the position plus
        // the forward vector.
        camera = new Camera3D(o.Position, o.Position + o.Forward, o.Up, cam.FieldOfView, CameraProjection.Perspective);
        var bg = cam.Background;
        background = new Raylib_cs.Color(bg.R8, bg.G8, bg.B8, (byte)255);
        // Must come last: it needs the finished list of programs, and SetLights reads the camera's
        // position.
        foreach (var program in programs.Values) SetLights(program.Shader);
    }

    private Program ProgramFor(LitShader.Variant variant, bool textured)
    {
        if (programs.TryGetValue((variant, textured), out var program)) return program;
        var (vs, fs) = LitShader.Sources(false, variant, textured);
        var shader = Raylib.LoadShaderFromMemory(vs, fs);
        // Each program gets a material of its own, whose colour and texture DrawFrame overwrites
        // before each draw.
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        program = new Program
        {
            Shader = shader,
            Material = material,
            EmissionLoc = Raylib.GetShaderLocation(shader, "emission"),
            ShininessLoc = Raylib.GetShaderLocation(shader, "shininess"),
        };
        programs[(variant, textured)] = program;
        return program;
    }

    /// <summary>
    /// Sends ambient light, eye position, lights and fog to one program. Uniforms stay with the
    /// program, so once is enough for a scene that does not change.
    /// </summary>
    private void SetLights(Shader shader)
    {
        void Set(string name, Vector3 v) => Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), v, ShaderUniformDataType.Vec3);

        var a = RenderSettings.AmbientColor;
        Set("ambient", new Vector3(a.R, a.G, a.B));
        Set("viewPos", camera.Position);
        var points = new Vector4[4];
        var colors = new Vector3[4];
        int n = 0;
        foreach (var l in SceneManager.FindAll<Light>())
        {
            // Intensity is multiplied into the colour here, so the shader receives a single
            // vector.
            var c = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
            if (l.Kind == LightKind.Directional)
            {
                Set("dirLightDir", l.Object.Forward);
                Set("dirLightColor", c);
            }
            else if (n < 4)
            {
                // Position goes in xyz and range in w. The index moves on only after the colour is
                // stored, which keeps both arrays in step; point lights after the fourth are left
                // out.
                points[n] = new Vector4(l.Object.Position, l.Range);
                colors[n++] = c;
            }
        }
        // All four slots are sent whatever the count, with unused ones at zero; pointCount holds
        // the number filled.
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "pointLights"), points, ShaderUniformDataType.Vec4, 4);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "pointColors"), colors, ShaderUniformDataType.Vec3, 4);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "pointCount"), n, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fogRange"), Vector2.Zero, ShaderUniformDataType.Vec2);
    }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        Raylib.BeginMode3D(camera);
        foreach (var item in items)
        {
            // Blended surfaces are tested against depth but do not write it, so they cannot hide
            // one another. As they come last, writing can stay off until the loop ends.
            if (item.Transparent) Rlgl.DisableDepthMask();
            var p = item.Program;
            // Points into the material's native map array, so the changes are seen by DrawMesh
            // although the material is passed by value.
            var map = &p.Material.Maps[(int)MaterialMapIndex.Albedo];
            map->Color = item.Color;
            map->Texture = item.Texture;
            // Sent only when it differs from the program's last value, which also carries over
            // from the previous frame. Three items in a row with equal emission cost one call.
            if (item.Emission != p.LastEmission)
            {
                p.LastEmission = item.Emission;
                Raylib.SetShaderValue(p.Shader, p.EmissionLoc, item.Emission, ShaderUniformDataType.Vec3);
            }
            if (item.Shininess != p.LastShininess)
            {
                p.LastShininess = item.Shininess;
                Raylib.SetShaderValue(p.Shader, p.ShininessLoc, item.Shininess, ShaderUniformDataType.Float);
            }
            Raylib.DrawMesh(item.Mesh, p.Material, item.Transform);
        }
        // Needed before the next frame, since clearing the depth buffer has no effect while depth
        // writes are off.
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Copies an engine mesh into Raylib's layout and sends it to the graphics card. Normals and
    /// UVs must have an entry for each position, and three indices make a triangle.
    /// </summary>
    private static Raylib_cs.Mesh Upload(Tamblor.Engine.Rendering.Mesh m)
    {
        var mesh = new Raylib_cs.Mesh { VertexCount = m.Positions.Length, TriangleCount = m.Indices.Length / 3 };
        // Sizes are in bytes: 12 for three floats, 8 for two, 2 for a ushort index. A quad with 4
        // positions and 6 indices takes 48, 48, 32 and 12 bytes.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(m.Positions.Length * 12));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(m.Positions.Length * 12));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(m.Positions.Length * 8));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(m.Indices.Length * 2));
        for (int i = 0; i < m.Positions.Length; i++)
        {
            ((Vector3*)mesh.Vertices)[i] = m.Positions[i];
            ((Vector3*)mesh.Normals)[i] = m.Normals[i];
            ((Vector2*)mesh.TexCoords)[i] = m.UVs[i];
        }
        // Without colours the pointer stays null, and Raylib then uses white for the vertices.
        if (m.Colors != null)
        {
            mesh.Colors = (byte*)Raylib.MemAlloc((uint)(m.Positions.Length * 4));
            for (int i = 0; i < m.Positions.Length; i++)
            {
                var c = m.Colors[i];
                mesh.Colors[i * 4] = c.R8; mesh.Colors[i * 4 + 1] = c.G8; mesh.Colors[i * 4 + 2] = c.B8; mesh.Colors[i * 4 + 3] = c.A8;
            }
        }
        for (int i = 0; i < m.Indices.Length; i++) mesh.Indices[i] = m.Indices[i];
        // Passed by reference because the upload writes the buffer ids into the struct; false
        // marks the data as static.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Raylib_cs.Texture2D Upload(Tamblor.Engine.Rendering.Texture2D t)
    {
        // The pixels must stay pinned while Raylib reads them through the pointer. The texture has
        // its own copy afterwards, so the pin can end on return.
        fixed (byte* p = t.Rgba)
        {
            var texture = Raylib.LoadTextureFromImage(new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, t.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            return texture;
        }
    }
}
