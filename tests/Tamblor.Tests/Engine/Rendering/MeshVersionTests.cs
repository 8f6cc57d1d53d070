/*
 * Checks the two counters of a mesh: both kinds of edit raise Version, but only MarkChanged renews
 * LayoutVersion.
 */
namespace Tamblor.Tests.Engine.Rendering;

public class MeshVersionTests
{
    [Theory]
    [InlineData("changed", 1, 1)]
    [InlineData("moved", 1, 0)]
    [InlineData("changed moved moved", 3, 1)]
    [InlineData("moved changed", 2, 2)]
    public void Moving_vertices_keeps_the_layout_that_a_change_renews(string edits, int version, int layoutVersion)
    {
        var mesh = MeshFactory.Box(1f, 1f, 1f);
        int v0 = mesh.Version, l0 = mesh.LayoutVersion;
        foreach (var edit in edits.Split(' '))
        {
            if (edit == "moved") mesh.MarkMoved();
            else mesh.MarkChanged();
        }
        Assert.Equal(v0 + version, mesh.Version);
        // A renewed layout takes the version of that change: "moved changed" ends with both at v0
        // + 2. Zero in the test data means it was not renewed.
        Assert.Equal(layoutVersion == 0 ? l0 : v0 + layoutVersion, mesh.LayoutVersion);
    }
}
