using System.Numerics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Uploads meshes and textures on first use (and again after they change) and frees the GPU copies
/// of those the game no longer holds, so scene after scene of procedural content does not pile up.
/// Each upload remembers which GPU context made it: after a window is closed and another opened,
/// everything is uploaded again rather than drawn with handles of a context that is gone.
/// </summary>
internal sealed class GpuResources
{
    private sealed record Uploaded<T>(GpuResources Owner, T Value);

    private readonly List<(WeakReference<Mesh> owner, Raylib_cs.Mesh gpu)> meshes = new();
    private readonly List<(WeakReference<Texture2D> owner, Raylib_cs.Texture2D gpu)> textures = new();

    public Raylib_cs.Texture2D WhiteTexture { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public bool TryGetMesh(Mesh mesh, out Raylib_cs.Mesh gpu)
    {
        var mine = mesh.GpuHandle is Uploaded<Raylib_cs.Mesh> h && h.Owner == this ? h : null;
        if (mine != null && mesh.GpuVersion == mesh.Version)
        {
            gpu = mine.Value;
            return gpu.VertexCount > 0;
        }
        if (mine != null && mesh.GpuLayoutVersion == mesh.LayoutVersion && mine.Value.VertexCount == mesh.Positions.Length)
        {
            gpu = mine.Value;
            StreamMoved(mesh, gpu);
            mesh.GpuVersion = mesh.Version;
            return gpu.VertexCount > 0;
        }
        if (mine != null) Release(mine.Value);
        gpu = Upload(mesh);
        mesh.GpuHandle = new Uploaded<Raylib_cs.Mesh>(this, gpu);
        mesh.GpuVersion = mesh.Version;
        mesh.GpuLayoutVersion = mesh.LayoutVersion;
        if (gpu.VertexCount > 0) meshes.Add((new WeakReference<Mesh>(mesh), gpu));
        return gpu.VertexCount > 0;
    }

    public Raylib_cs.Texture2D GetTexture(Texture2D? texture)
    {
        if (texture == null) return WhiteTexture;
        var mine = texture.GpuHandle is Uploaded<Raylib_cs.Texture2D> h && h.Owner == this ? h : null;
        if (mine != null && texture.GpuVersion == texture.Version) return mine.Value;
        Raylib_cs.Texture2D gpu;
        if (mine != null && mine.Value.Width == texture.Width && mine.Value.Height == texture.Height)
        {
            gpu = mine.Value;
            Raylib.UpdateTexture(gpu, texture.Rgba);
        }
        else
        {
            gpu = Upload(texture);
            textures.Add((new WeakReference<Texture2D>(texture), gpu));
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        texture.GpuHandle = new Uploaded<Raylib_cs.Texture2D>(this, gpu);
        texture.GpuVersion = texture.Version;
        return gpu;
    }

    /// <summary>Frees GPU copies whose engine objects were collected or re-uploaded.</summary>
    public void Sweep()
    {
        for (int i = meshes.Count - 1; i >= 0; i--)
        {
            var (owner, gpu) = meshes[i];
            if (owner.TryGetTarget(out var m) && m.GpuHandle is Uploaded<Raylib_cs.Mesh> h && h.Owner == this && h.Value.VaoId == gpu.VaoId) continue;
            Raylib.UnloadMesh(gpu);
            meshes.RemoveAt(i);
        }
        for (int i = textures.Count - 1; i >= 0; i--)
        {
            var (owner, gpu) = textures[i];
            if (owner.TryGetTarget(out var t) && t.GpuHandle is Uploaded<Raylib_cs.Texture2D> h && h.Owner == this && h.Value.Id == gpu.Id) continue;
            Raylib.UnloadTexture(gpu);
            textures.RemoveAt(i);
        }
    }

    private void Release(Raylib_cs.Mesh gpu)
    {
        int i = meshes.FindIndex(e => e.gpu.VaoId == gpu.VaoId);
        if (i < 0) return;
        Raylib.UnloadMesh(gpu);
        meshes.RemoveAt(i);
    }

    /// <summary>Only the positions and normals moved: written over the old ones, no buffer made again.</summary>
    private static unsafe void StreamMoved(Mesh m, Raylib_cs.Mesh gpu)
    {
        if (gpu.VertexCount == 0 || m.Normals.Length < gpu.VertexCount) return;
        int bytes = gpu.VertexCount * 3 * sizeof(float);
        fixed (Vector3* positions = m.Positions) Raylib.UpdateMeshBuffer(gpu, 0, positions, bytes, 0);
        fixed (Vector3* normals = m.Normals) Raylib.UpdateMeshBuffer(gpu, 2, normals, bytes, 0);
    }

    private static unsafe Raylib_cs.Mesh Upload(Mesh m)
    {
        int n = Math.Min(m.Positions.Length, ushort.MaxValue + 1);
        var gpu = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = m.Indices.Length / 3 };
        if (n == 0 || gpu.TriangleCount == 0) return default;
        gpu.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        gpu.Indices = (ushort*)Raylib.MemAlloc((uint)(gpu.TriangleCount * 3 * sizeof(ushort)));
        for (int i = 0; i < n; i++)
        {
            var p = m.Positions[i];
            var nn = i < m.Normals.Length ? m.Normals[i] : Vector3.UnitY;
            var uv = i < m.UVs.Length ? m.UVs[i] : Vector2.Zero;
            gpu.Vertices[i * 3] = p.X; gpu.Vertices[i * 3 + 1] = p.Y; gpu.Vertices[i * 3 + 2] = p.Z;
            gpu.Normals[i * 3] = nn.X; gpu.Normals[i * 3 + 1] = nn.Y; gpu.Normals[i * 3 + 2] = nn.Z;
            gpu.TexCoords[i * 2] = uv.X; gpu.TexCoords[i * 2 + 1] = uv.Y;
        }
        if (m.Colors != null && m.Colors.Length >= n)
        {
            gpu.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
            for (int i = 0; i < n; i++)
            {
                var c = m.Colors[i];
                gpu.Colors[i * 4] = c.R8; gpu.Colors[i * 4 + 1] = c.G8; gpu.Colors[i * 4 + 2] = c.B8; gpu.Colors[i * 4 + 3] = c.A8;
            }
        }
        for (int i = 0; i < gpu.TriangleCount * 3; i++) gpu.Indices[i] = m.Indices[i];
        Raylib.UploadMesh(ref gpu, false);
        // Drawing reads the card's copy only, and the engine keeps its own: the one handed over goes.
        ReleaseHandedOver(ref gpu);
        return gpu;
    }

    private static unsafe void ReleaseHandedOver(ref Raylib_cs.Mesh gpu)
    {
        // The indices stay: raylib draws a mesh without them as a plain list of triangles, which scrambles it.
        Raylib.MemFree(gpu.Vertices);
        Raylib.MemFree(gpu.Normals);
        Raylib.MemFree(gpu.TexCoords);
        if (gpu.Colors != null) Raylib.MemFree(gpu.Colors);
        gpu.Vertices = null;
        gpu.Normals = null;
        gpu.TexCoords = null;
        gpu.Colors = null;
    }

    private static unsafe Raylib_cs.Texture2D Upload(Texture2D t)
    {
        fixed (byte* p = t.Rgba)
        {
            var image = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
