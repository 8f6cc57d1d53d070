namespace Tamblor.Tests.Engine.Rendering;

public class LitShaderTests
{
    [Theory]
    [InlineData(false, Shading.PerPixel, 0.3f, "Highlights")]
    [InlineData(false, Shading.PerPixel, 0f, "Matte")]
    [InlineData(false, Shading.PerVertex, 0.3f, "PerVertex")]
    [InlineData(true, Shading.PerPixel, 0.3f, "Unlit")]
    [InlineData(true, Shading.PerVertex, 0f, "Unlit")]
    public void AMaterialIsDrawnWithTheCheapestProgramThatShowsAllItHas(bool unlit, Shading shading, float shininess, string expected)
    {
        var material = new Material { Unlit = unlit, Shading = shading, Shininess = shininess };
        Assert.Equal(expected, LitShader.VariantOf(material).ToString());
    }

    [Theory]
    [InlineData("Highlights", "highlight(max", true)]
    [InlineData("Matte", "highlight(max", false)]
    [InlineData("Matte", "normalize(fragNormal)", true)]
    [InlineData("PerVertex", "fragLight = light", true)]
    [InlineData("PerVertex", "normalize(fragNormal)", false)]
    [InlineData("Unlit", "normalize(fragNormal)", false)]
    [InlineData("Unlit", "fragLight", false)]
    public void EachProgramCompilesInOnlyTheLightingItUses(string variant, string code, bool kept)
    {
        var (vertex, fragment) = LitShader.Sources(instanced: true, Enum.Parse<LitShader.Variant>(variant), textured: false);
        Assert.StartsWith("#version 330\n#define INSTANCED\n", vertex);
        Assert.DoesNotContain("texture(texture0", Active(fragment, new HashSet<string> { "INSTANCED" }));
        static string[] Header(string source) => source.Split('\n').TakeWhile(l => l.StartsWith('#')).ToArray();
        Assert.Equal(Header(vertex), Header(fragment));
        // What a program leaves out must be behind a define it does not set.
        var defines = vertex.Split('\n').Where(l => l.StartsWith("#define ")).Select(l => l[8..]).ToHashSet();
        bool compiledIn = Active(vertex + "\n" + fragment, defines).Contains(code);
        Assert.Equal(kept, compiledIn);
    }

    /// <summary>The lines a GLSL preprocessor keeps with these defines (nested #ifdef / #endif).</summary>
    private static string Active(string source, HashSet<string> defines)
    {
        var kept = new List<string>();
        var stack = new Stack<bool>();
        bool on = true;
        foreach (var raw in source.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith("#ifdef "))
            {
                stack.Push(on);
                on = on && defines.Contains(line[7..]);
            }
            else if (line == "#endif") on = stack.Pop();
            else if (on) kept.Add(line);
        }
        return string.Join("\n", kept);
    }
}
