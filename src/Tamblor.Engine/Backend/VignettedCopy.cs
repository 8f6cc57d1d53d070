using System.Numerics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Copies the smaller 3D picture over the window, darkened by a black vignette worked out at each
/// pixel. One quad with a little arithmetic per pixel costs the rasterizer less than the vignette's
/// grid of a few hundred shaded quads, which it sets up and clips tile by tile.
/// </summary>
internal sealed class VignettedCopy
{
    // The vignette's own curve (UIVignette.AlphaAt): x and y run from -1 to 1 across the window.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        // start, spread, darkness at its fullest, squeeze
        uniform vec4 shape;
        out vec4 finalColor;
        void main()
        {
            vec2 p = fragTexCoord * 2.0 - 1.0;
            float a = clamp((sqrt(p.x * p.x * shape.w + p.y * p.y) - shape.x) / shape.y, 0.0, 1.0);
            finalColor = vec4(texture(texture0, fragTexCoord).rgb * (1.0 - a * a * shape.z), 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Fragment);
    private readonly int shapeLocation;

    /// <summary>False where the driver refused the program: the grid then does the darkening.</summary>
    public bool Compiled { get; }

    public VignettedCopy()
    {
        Compiled = shader.Id != Rlgl.GetShaderIdDefault();
        if (!Compiled) Log.Error("the vignetted copy's program did not compile on this graphics driver: the vignette's grid darkens the picture");
        shapeLocation = Raylib.GetShaderLocation(shader, "shape");
    }

    public void Draw(Raylib_cs.Texture2D picture, int screenW, int screenH, Vector4 shape)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, shapeLocation, shape, ShaderUniformDataType.Vec4);
        RaylibRenderer.StretchOverWindow(picture, screenW, screenH);
        Raylib.EndShaderMode();
    }
}
