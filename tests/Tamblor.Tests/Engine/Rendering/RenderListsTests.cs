/*
 * Checks that the static render lists hold only what should be drawn now, and how a sprite is
 * turned to the camera. The first test takes one mesh, light and sprite through switching off,
 * disabling, destroying and a scene reload, reading the lists after each change. The second calls
 * Axes directly with camera vectors, with a fixed axis and then without.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class RenderListsTests
{
    [Fact]
    public void OnlyLiveRenderersLightsAndSpritesAreDrawn()
    {
        GameState.Fresh();
        SceneManager.Register("render-lists", () => { });
        SceneManager.LoadNow("render-lists");
        var host = new HeadlessHost();
        var parent = SceneObject.Create("Stand");
        var child = SceneObject.Create("Spectator", parent);
        var mr = MeshRenderer.Attach(child, MeshFactory.Box(1f, 1f, 1f), new Material());
        var light = parent.AddComponent<Light>();
        var sprite = SpriteRenderer.Attach(child, null, Vector2.One);
        Assert.Contains(mr, RenderLists.Meshes);
        Assert.Contains(light, RenderLists.Lights);
        Assert.Contains(sprite, RenderLists.Sprites);

        // The light is on the parent, the mesh and sprite on its child: switching off the parent
        // must take out all three.
        parent.SetActive(false);
        Assert.Empty(RenderLists.Meshes);
        Assert.Empty(RenderLists.Lights);
        Assert.Empty(RenderLists.Sprites);
        parent.SetActive(true);
        mr.Enabled = false;
        Assert.Empty(RenderLists.Meshes);
        mr.Enabled = true;
        Assert.Single(RenderLists.Meshes);

        SceneObject.Destroy(child);
        // The lists are read only after a step has followed the Destroy.
        host.Step();
        Assert.Empty(RenderLists.Meshes);
        Assert.Empty(RenderLists.Sprites);
        SceneManager.LoadNow("render-lists");
        // The light's object was never destroyed by hand; loading the scene again removes it.
        Assert.Empty(RenderLists.Lights);
    }

    [Fact]
    public void AnUprightSpriteKeepsItsAxisAndTurnsItsFaceToTheCamera()
    {
        GameState.Fresh();
        var sprite = SpriteRenderer.Attach(SceneObject.Create("Flame"), null, new Vector2(2f, 4f));
        sprite.FixedAxis = Vector3.UnitY;
        var cameraPosition = new Vector3(5f, 3f, 0f);
        var (right, up) = sprite.Axes(Vector3.UnitX, Vector3.UnitY, cameraPosition);
        // The axes are half sizes: a height of 4 gives 2 along the fixed axis, and a width of 2
        // gives a length of 1.
        Assert.Equal(new Vector3(0f, 2f, 0f), up);
        Assert.Equal(1f, right.Length(), 4);
        // The sprite is at the origin, so the camera's position is also the direction to it. A
        // right axis square to that turns the face to the camera.
        Assert.Equal(0f, Vector3.Dot(right, cameraPosition), 4);
        sprite.FixedAxis = null;
        var billboard = sprite.Axes(Vector3.UnitX, Vector3.UnitY, cameraPosition);
        // Without a fixed axis the camera's own right and up are used, scaled by the half sizes.
        Assert.Equal((Vector3.UnitX, new Vector3(0f, 2f, 0f)), billboard);
    }
}
