namespace Tamblor.Engine.Backend;

/// <summary>UI sprites go through the renderer's uploads; before a renderer exists the UI keeps its own.</summary>
internal static class UITextures
{
    private static GpuResources? own;

    private static GpuResources Gpu => (Renderer.Backend as RaylibRenderer)?.Gpu ?? (own ??= new GpuResources());

    public static Raylib_cs.Texture2D Get(Texture2D tex) => Gpu.GetTexture(tex);

    public static uint WhiteId => Gpu.WhiteTexture.Id;
}
