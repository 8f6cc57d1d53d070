/*
 * Checks which shader program a material gets, and that each program holds only the code it needs.
 * The sources are examined as text, with no graphics device: Sources returns the vertex and
 * fragment code with their defines at the top, and Active then keeps the lines a GLSL preprocessor
 * would keep. The tests search those lines for lighting code, for declarations passed between the
 * stages, and for the place where fog is worked out.
 */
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
        // Unlit wins over the shading mode, and per-vertex shading wins over shininess: a
        // per-vertex material with shininess 0.3 gets PerVertex, not Highlights.
        Assert.Equal(expected, LitShader.VariantOf(material).ToString());
    }

    [Theory]
    [InlineData("Highlights", "highlight(max", true)]
    [InlineData("Matte", "highlight(max", false)]
    [InlineData("Matte", "normalize(fragNormal)", true)]
    [InlineData("PerVertex", "fragColor.rgb *= light", true)]
    [InlineData("PerVertex", "normalize(fragNormal)", false)]
    [InlineData("Unlit", "normalize(fragNormal)", false)]
    [InlineData("Unlit", "fragColor.rgb *= light", false)]
    [InlineData("Matte", "fragColor.rgb *= light", false)]
    public void EachProgramCompilesInOnlyTheLightingItUses(string variant, string code, bool kept)
    {
        var (vertex, fragment) = LitShader.Sources(instanced: true, Enum.Parse<LitShader.Variant>(variant), textured: false);
        // GLSL wants #version ahead of other code, so the defines can only follow it.
        Assert.StartsWith("#version 330\n#define INSTANCED\n", vertex);
        // Active does not pick up #define lines from the text; it knows only the names in the set.
        // With just INSTANCED given, a texture read that is not behind a define would show up
        // here.
        Assert.DoesNotContain("texture(texture0", Active(fragment, new HashSet<string> { "INSTANCED" }));
        // The header is the unbroken run of lines starting with '#' at the top: the version and
        // the defines.
        static string[] Header(string source) => source.Split('\n').TakeWhile(l => l.StartsWith('#')).ToArray();
        // Both stages need the same defines, or one could declare a value that the other leaves
        // out.
        Assert.Equal(Header(vertex), Header(fragment));
        // What a program leaves out must be behind a define it does not set.
        var defines = vertex.Split('\n').Where(l => l.StartsWith("#define ")).Select(l => l[8..]).ToHashSet();
        // The two stages are joined because the same lighting code may sit in either, depending on
        // the variant.
        bool compiledIn = Active(vertex + "\n" + fragment, defines).Contains(code);
        Assert.Equal(kept, compiledIn);
    }

    /// <summary>
    /// Each value handed from vertex to pixel is set up for every triangle on the driver's one busy
    /// thread: a program passes only what its pixels read, and what it passes they read.
    /// </summary>
    [Theory]
    [InlineData("Highlights", true, false, "fragPosition fragNormal fragColor fragTexCoord")]
    [InlineData("Highlights", false, false, "fragPosition fragNormal fragColor")]
    [InlineData("Highlights", false, true, "fragPosition fragNormal fragColor")]
    [InlineData("Matte", false, false, "fragPosition fragNormal fragColor")]
    [InlineData("PerVertex", true, false, "fragColor fragTexCoord")]
    [InlineData("PerVertex", false, false, "fragColor")]
    [InlineData("PerVertex", false, true, "fragColor")]
    [InlineData("PerVertex", true, true, "fragColor fragTexCoord fragAdd")]
    [InlineData("Matte", true, true, "fragPosition fragNormal fragColor fragTexCoord")]
    [InlineData("Unlit", true, false, "fragColor fragTexCoord")]
    [InlineData("Unlit", false, false, "fragColor")]
    [InlineData("Unlit", true, true, "fragColor fragTexCoord fragAdd")]
    [InlineData("Unlit", false, true, "fragColor")]
    public void AProgramHandsOnOnlyWhatItsPixelsRead(string variant, bool textured, bool fogged, string expected)
    {
        // Instancing must not change what is passed on, so both forms are held to the same
        // expected list.
        foreach (bool instanced in new[] { false, true })
        {
            var (vertex, fragment) = LitShader.Sources(instanced, Enum.Parse<LitShader.Variant>(variant), textured, fogged);
            var defines = vertex.Split('\n').Where(l => l.StartsWith("#define ")).Select(l => l[8..]).ToHashSet();
            string vs = Active(vertex, defines), fs = Active(fragment, defines);
            var outputs = Declared(vs, "out ").Where(n => n != "finalColor").ToHashSet();
            var inputs = Declared(fs, "in ").ToHashSet();
            // Sets are compared, so the order of the declarations and of the names in the test
            // data is free.
            Assert.Equal(expected.Split(' ').ToHashSet(), outputs);
            Assert.Equal(outputs, inputs);
            // Every value handed on is read by the pixels, beyond its declaration.
            foreach (var name in inputs) Assert.Contains(name, fs.Replace("in " + Type(fs, name) + " " + name + ";", ""));
            // Fog only in a scene that has it: at each pixel where light is, else at the vertices with the light.
            bool litPerPixel = variant is "Highlights" or "Matte";
            // Fog is measured in the pixels only when the light is worked out there too. Without
            // fog, neither stage may hold the code.
            Assert.Equal(fogged && litPerPixel, fs.Contains("length(viewPos - fragPosition) - fogRange.x"));
            Assert.Equal(fogged && !litPerPixel, vs.Contains("length(viewPos - world.xyz) - fogRange.x"));
        }
        // Finds declarations that begin a line and takes the last word: "out vec3 fragNormal;"
        // gives fragNormal.
        static IEnumerable<string> Declared(string source, string qualifier) => source.Split('\n')
            .Where(l => l.StartsWith(qualifier)).Select(l => l.TrimEnd(';').Split(' ')[^1]);
        // The second word of the declaration is its type. First would throw for an undeclared
        // name, but the names passed in come from Declared.
        static string Type(string source, string name) => source.Split('\n').First(l => l.StartsWith("in ") && l.EndsWith(" " + name + ";")).Split(' ')[1];
    }

    /// <summary>The lines a GLSL preprocessor keeps with these defines (nested #ifdef / #endif).</summary>
    private static string Active(string source, HashSet<string> defines)
    {
        var kept = new List<string>();
        var stack = new Stack<bool>();
        // True while all the blocks around the current line are compiled in.
        bool on = true;
        foreach (var raw in source.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith("#ifdef ") || line.StartsWith("#ifndef "))
            {
                // The outer state is saved so that #endif can bring it back, which is what makes
                // nesting work.
                stack.Push(on);
                bool defined = defines.Contains(line[(line.IndexOf(' ') + 1)..]);
                // A block is on when the name is defined under #ifdef, or not defined under
                // #ifndef, and the block around it is on. With X defined, "#ifndef X" compares
                // true with false and switches off. Other directives, such as #else, are not
                // interpreted and stay in as plain lines.
                on = on && defined == line.StartsWith("#ifdef ");
            }
            else if (line == "#endif") on = stack.Pop();
            else if (on) kept.Add(line);
        }
        return string.Join("\n", kept);
    }
}
