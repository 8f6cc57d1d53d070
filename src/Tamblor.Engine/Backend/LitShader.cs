/*
 * Builds one GLSL program from feature flags and keeps its uniforms up to date for drawing. The
 * constructor takes the text from Sources, compiles it and looks up the uniform locations once.
 * RaylibRenderer picks the variant with VariantOf, creates programs on first use, calls SetFrame
 * once per program and camera pass, then SetMirrored and Use before the draw that takes the
 * returned material. Uniform values stay in the program between draws, so lastMaterial and
 * isMirrored remember what it holds and spare repeated uploads.
 */
using System.Numerics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// The lit shader: ambient, one directional and up to four point lights, Blinn-Phong highlights,
/// emission and distance fog. One source compiled into a program per kind of draw (instanced or
/// not, textured or not, fogged or not; lit per pixel with or without highlights, per vertex, or unlit): a software rasterizer
/// runs both sides of every branch, so work a material does not need is compiled out, not skipped.
/// </summary>
internal sealed class LitShader
{
    /// <summary>
    /// Must match the length 4 written out in the pointLights and pointColors arrays of both shader
    /// bodies. SetFrame sends this many entries of each, so the arrays in FrameLights need at least
    /// as many.
    /// </summary>
    public const int MaxPointLights = 4;

    /// <summary>What one program computes.</summary>
    public enum Variant { Highlights, Matte, PerVertex, Unlit }

    /// <summary>
    /// Tested in order: a PerVertex material with shininess 0.8 still gets no highlights, while a
    /// per-pixel one with shininess 0 gets Matte. The renderer adds the result's integer value, 0
    /// to 3, into its program slot, so a new variant needs a wider slot layout there too.
    /// </summary>
    public static Variant VariantOf(Material material) =>
        material.Unlit ? Variant.Unlit
        : material.Shading == Shading.PerVertex ? Variant.PerVertex
        : material.Shininess <= 0f ? Variant.Matte
        : Variant.Highlights;

    /// <summary>
    /// The two sources of a program, with its features switched on. A program passes from vertex to
    /// pixel only what its pixels read: llvmpipe sets up every interpolated value of every triangle on
    /// the one thread that also runs the vertex shader, so each float left out is paid for nowhere.
    /// Programs lit at their vertices (and unlit ones) hand on their colour already lit and fogged
    /// there too: untextured, the colour is finished at the vertex; textured, the fog's share comes
    /// along as a colour to add. The others work out light and fog at each pixel from its position.
    /// </summary>
    public static (string vertex, string fragment) Sources(bool instanced, Variant variant, bool textured, bool fogged = false)
    {
        bool litPerPixel = variant is Variant.Highlights or Variant.Matte;
        // GLSL wants the version line first, so it leads here and the bodies have none. Fogged,
        // untextured PerVertex gives FOG_VERTEX, FINISHED, LIT and LIT_VERTEX, and the pixel stage
        // only copies the colour; with a texture, FOG_ADD takes the place of FINISHED.
        string defines = "#version 330\n"
            + (instanced ? "#define INSTANCED\n" : "")
            + (textured ? "#define TEXTURED\n" : "")
            + (fogged && litPerPixel ? "#define FOG\n" : "")
            + (fogged && !litPerPixel ? "#define FOG_VERTEX\n" : "")
            + (fogged && !litPerPixel && !textured ? "#define FINISHED\n" : "")
            + (fogged && !litPerPixel && textured ? "#define FOG_ADD\n" : "")
            + (litPerPixel ? "#define POSITION\n" : "")
            + variant switch
            {
                Variant.Highlights => "#define LIT\n#define LIT_PIXEL\n#define HIGHLIGHTS\n",
                Variant.Matte => "#define LIT\n#define LIT_PIXEL\n",
                Variant.PerVertex => "#define LIT\n#define LIT_VERTEX\n",
                _ => "",
            };
        // Both bodies get the same defines, which keeps each vertex output matched to a pixel
        // input.
        return (defines + VertexBody, defines + FragmentBody);
    }

    /// <summary>
    /// Instanced draws put a vertex in world space with its instance matrix before mvp; in the
    /// others mvp already carries the model matrix, and matModel only gives the world position. A
    /// point light fades to zero at its range w: halfway there fade is 0.5, squared 0.25. With a
    /// fogRange of 10 and 30, a vertex 20 away gets f = 0.5. FOG_ADD sends fog and emission apart
    /// from the colour because the texture is multiplied in only at the pixel and must not tint
    /// them.
    /// </summary>
    private const string VertexBody = """
        in vec3 vertexPosition;
        #ifdef TEXTURED
        in vec2 vertexTexCoord;
        out vec2 fragTexCoord;
        #endif
        #ifdef LIT
        in vec3 vertexNormal;
        #endif
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec4 fragColor;
        #ifdef POSITION
        out vec3 fragPosition;
        #endif
        #ifdef LIT_PIXEL
        out vec3 fragNormal;
        #endif
        #ifdef FOG_VERTEX
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 emission;
        #ifdef FINISHED
        uniform vec4 colDiffuse;
        #endif
        #ifdef FOG_ADD
        out vec3 fragAdd;
        #endif
        #endif
        #ifdef LIT_VERTEX
        uniform vec3 ambient;
        uniform vec3 dirLightDir;
        uniform vec3 dirLightColor;
        uniform vec4 pointLights[4];
        uniform vec3 pointColors[4];
        uniform int pointCount;
        #endif
        void main()
        {
        #ifdef INSTANCED
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            gl_Position = mvp * world;
        #ifdef LIT
            vec3 normal = mat3(instanceTransform) * vertexNormal;
        #endif
        #endif
        #ifndef INSTANCED
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #ifdef LIT
            vec3 normal = vec3(matNormal * vec4(vertexNormal, 0.0));
        #endif
        #endif
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
        #endif
            fragColor = vertexColor;
        #ifdef POSITION
            fragPosition = world.xyz;
        #endif
        #ifdef LIT_PIXEL
            fragNormal = normal;
        #endif
        #ifdef LIT_VERTEX
            vec3 n = normalize(normal);
            vec3 light = ambient + dirLightColor * max(dot(n, -dirLightDir), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointLights[i].xyz - world.xyz;
                float dist = length(d);
                float fade = clamp(1.0 - dist / pointLights[i].w, 0.0, 1.0);
                light += pointColors[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fade * fade;
            }
            fragColor.rgb *= light;
        #endif
        #ifdef FOG_VERTEX
            float f = clamp((length(viewPos - world.xyz) - fogRange.x) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
        #ifdef FINISHED
            fragColor = vec4(mix(colDiffuse.rgb * fragColor.rgb + emission, fogColor, f), colDiffuse.a * fragColor.a);
        #endif
        #ifdef FOG_ADD
            fragColor.rgb *= 1.0 - f;
            fragAdd = emission * (1.0 - f) + fogColor * f;
        #endif
        #endif
        }
        """;

    /// <summary>
    /// The normal is normalized again because interpolation shortens it. The highlight function
    /// gives 0 at x = 0 and 1 at x = 1 whatever the exponent; shininess 0.5 makes that exponent 50
    /// and also halves the strength. Highlights are added after the base colour is multiplied by
    /// the light, so they keep the light's own colour. Per-pixel fog is mixed in last and so covers
    /// emission too, while alpha stays that of the base.
    /// </summary>
    private const string FragmentBody = """
        in vec4 fragColor;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        #ifdef POSITION
        in vec3 fragPosition;
        uniform vec3 viewPos;
        #endif
        #ifdef LIT_PIXEL
        in vec3 fragNormal;
        uniform float mirrored;
        uniform float shininess;
        uniform vec3 ambient;
        uniform vec3 dirLightDir;
        uniform vec3 dirLightColor;
        uniform vec4 pointLights[4];
        uniform vec3 pointColors[4];
        uniform int pointCount;
        #endif
        #ifdef FOG
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        #endif
        #ifdef FOG_ADD
        in vec3 fragAdd;
        #endif
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        out vec4 finalColor;
        // Schlick's stand-in for pow(x, n): one division instead of a log and an exp per light.
        float highlight(float x, float n) { return x / (n - n * x + x); }
        void main()
        {
        #ifdef FINISHED
            finalColor = fragColor;
        #endif
        #ifndef FINISHED
            vec4 base = colDiffuse * fragColor;
        #ifdef TEXTURED
            base *= texture(texture0, fragTexCoord);
        #endif
            vec3 color = base.rgb;
        #ifdef LIT_PIXEL
            vec3 n = normalize(fragNormal);
            // A mirrored draw culls the other side, so its visible faces are the "back" ones.
            if (gl_FrontFacing == (mirrored > 0.5)) n = -n;
            vec3 light = ambient;
            vec3 l = -dirLightDir;
            float ndl = max(dot(n, l), 0.0);
            light += dirLightColor * ndl;
        #ifdef HIGHLIGHTS
            vec3 v = normalize(viewPos - fragPosition);
            float power = mix(4.0, 96.0, shininess);
            vec3 shine = vec3(0.0);
            if (ndl > 0.0) shine += dirLightColor * highlight(max(dot(n, normalize(l + v)), 0.0), power);
        #endif
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointLights[i].xyz - fragPosition;
                float dist = length(d);
                float fade = clamp(1.0 - dist / pointLights[i].w, 0.0, 1.0);
                fade *= fade;
                l = d / max(dist, 0.0001);
                ndl = max(dot(n, l), 0.0);
                light += pointColors[i] * ndl * fade;
        #ifdef HIGHLIGHTS
                if (ndl > 0.0) shine += pointColors[i] * fade * highlight(max(dot(n, normalize(l + v)), 0.0), power);
        #endif
            }
            color = base.rgb * light;
        #ifdef HIGHLIGHTS
            color += shine * shininess;
        #endif
        #endif
        #ifdef FOG_ADD
            color += fragAdd;
        #endif
        #ifndef FOG_ADD
            color += emission;
        #endif
        #ifdef FOG
            float f = clamp((length(viewPos - fragPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
            color = mix(color, fogColor, f);
        #endif
            finalColor = vec4(color, base.a);
        #endif
        }
        """;

    public Shader Shader { get; }
    /// <summary>
    /// The struct points to its maps, so the copies Use returns share them: draw with one before
    /// the next Use changes its texture and colour.
    /// </summary>
    public Raylib_cs.Material Material { get; }

    /// <summary>
    /// What the mirrored uniform holds now. GLSL starts uniforms at zero, so false is right without
    /// a first upload.
    /// </summary>
    private bool isMirrored;
    private readonly int mirroredLoc;
    /// <summary>
    /// A location is -1 where the program lacks the uniform or the compiler dropped it as unread,
    /// and setting it then does nothing. The setters can therefore send every value without asking
    /// which variant this is.
    /// </summary>
    private readonly int emissionLoc, shininessLoc, ambientLoc, viewPosLoc, dirDirLoc, dirColorLoc,
        pointLightsLoc, pointColorsLoc, pointCountLoc, fogColorLoc, fogRangeLoc;

    private Material? lastMaterial;

    public unsafe LitShader(bool instanced, Variant variant, bool textured, bool fogged)
    {
        var (vs, fs) = Sources(instanced, variant, textured, fogged);
        Shader = Raylib.LoadShaderFromMemory(vs, fs);
        // A driver that rejects the shader leaves raylib's default one: keep it usable, never patch it.
        bool compiled = Shader.Id != Rlgl.GetShaderIdDefault();
        // The object stays usable after this: the texture and colour still reach the default
        // shader through the material's map.
        if (!compiled) Log.Error("the lit shader did not compile on this graphics driver: surfaces are drawn unlit");
        // raylib's instanced draw reads the location of its per-instance matrix from the
        // MatrixModel slot, which otherwise holds the matModel uniform. Without this the
        // transforms would not reach instanceTransform.
        if (instanced && compiled) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        // Completed in a local first, since the property hands out a copy of the struct.
        var m = Raylib.LoadMaterialDefault();
        m.Shader = Shader;
        Material = m;
        emissionLoc = Raylib.GetShaderLocation(Shader, "emission");
        mirroredLoc = Raylib.GetShaderLocation(Shader, "mirrored");
        shininessLoc = Raylib.GetShaderLocation(Shader, "shininess");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        viewPosLoc = Raylib.GetShaderLocation(Shader, "viewPos");
        dirDirLoc = Raylib.GetShaderLocation(Shader, "dirLightDir");
        dirColorLoc = Raylib.GetShaderLocation(Shader, "dirLightColor");
        pointLightsLoc = Raylib.GetShaderLocation(Shader, "pointLights");
        pointColorsLoc = Raylib.GetShaderLocation(Shader, "pointColors");
        pointCountLoc = Raylib.GetShaderLocation(Shader, "pointCount");
        fogColorLoc = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRangeLoc = Raylib.GetShaderLocation(Shader, "fogRange");
    }

    /// <summary>Per-camera values: lights, eye position, fog.</summary>
    public void SetFrame(FrameLights lights, Vector3 viewPos)
    {
        Set(ambientLoc, lights.Ambient);
        Set(viewPosLoc, viewPos);
        Set(dirDirLoc, lights.DirectionalDirection);
        Set(dirColorLoc, lights.DirectionalColor);
        // All four slots are sent whatever the count; the shader loops stop at pointCount, so
        // leftovers in unused slots are not read.
        Raylib.SetShaderValueV(Shader, pointLightsLoc, lights.PointPositions, ShaderUniformDataType.Vec4, MaxPointLights);
        Raylib.SetShaderValueV(Shader, pointColorsLoc, lights.PointColors, ShaderUniformDataType.Vec3, MaxPointLights);
        Raylib.SetShaderValue(Shader, pointCountLoc, lights.PointCount, ShaderUniformDataType.Int);
        Set(fogColorLoc, lights.FogColor);
        Raylib.SetShaderValue(Shader, fogRangeLoc, lights.FogRange, ShaderUniformDataType.Vec2);
        // Makes the next Use send emission and shininess again, so edits made to a material since
        // the last pass are picked up.
        lastMaterial = null;
    }

    /// <summary>Points the shared raylib material at this engine material; uniforms change only when it does.</summary>
    public unsafe Raylib_cs.Material Use(Material material, Raylib_cs.Texture2D texture)
    {
        // Written on every call, ahead of the early return: the texture is passed separately from
        // the material, and raylib reads both from this map at each draw, sending the colour as
        // colDiffuse.
        var map = &Material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = texture;
        var c = material.Color;
        map->Color = new Raylib_cs.Color(c.R8, c.G8, c.B8, c.A8);
        if (material == lastMaterial) return Material;
        lastMaterial = material;
        var e = material.Emission;
        Set(emissionLoc, new Vector3(e.R, e.G, e.B));
        // The shader mixes between exponents 4 and 96 by this weight, so 1.5 is sent as 1 and
        // gives 96.
        Raylib.SetShaderValue(Shader, shininessLoc, Math.Clamp(material.Shininess, 0f, 1f), ShaderUniformDataType.Float);
        return Material;
    }

    /// <summary>Whether the next draws have a mirroring (negative-scale) transform.</summary>
    public void SetMirrored(bool mirrored)
    {
        // The remembered value carries over from camera to camera, as the uniform itself does.
        if (mirrored == isMirrored) return;
        isMirrored = mirrored;
        Raylib.SetShaderValue(Shader, mirroredLoc, mirrored ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
}
