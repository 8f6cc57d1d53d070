/*
 * Checks that a boxer's fist is drawn only while no glove covers it, and that a trainer shows both
 * hands. The constructor resets the game state before making the host. Each test then builds a
 * model, steps the host and reads whether the palm renderers are enabled.
 */
namespace Tamblor.Tests.Content;

[Collection("Game")]
public sealed class FistsUnderGlovesTests
{
    private readonly HeadlessHost host;

    public FistsUnderGlovesTests()
    {
        GameState.Fresh();
        host = new HeadlessHost();
    }

    public static TheoryData<string, bool> GloveStates => new()
    {
        { "gloves on", false },
        { "glove holder switched off (bare knuckles)", true },
        { "glove slot emptied", true },
        { "glove destroyed", true },
        { "glove renderer switched off", true },
    };

    [Theory]
    [MemberData(nameof(GloveStates))]
    public void AFistIsDrawnOnlyWhereNoGloveCoversIt(string state, bool fistShown)
    {
        var boxer = BoxerModel.Build(FighterLooks.All[1], 0);
        var s = BoxerSlots.Of(boxer);
        host.Step();
        Assert.False(Fist(s, 0).Enabled);
        Assert.False(Fist(s, 1).Enabled);

        // Only hand 0 is changed, so hand 1 serves as the control below. "gloves on" matches no
        // case and leaves both as built.
        switch (state)
        {
            case "glove holder switched off (bare knuckles)": s.gloveHolder[0].SetActive(false); break;
            case "glove slot emptied": BoxerSlots.Show(s.glove[0], null); break;
            case "glove destroyed": SceneObject.Destroy(s.glove[0]); break;
            case "glove renderer switched off": s.glove[0].GetComponent<MeshRenderer>().Enabled = false; break;
        }
        host.Step(2); // a destroyed object goes at the end of its step

        Assert.Equal(fistShown, Fist(s, 0).Enabled);
        Assert.False(Fist(s, 1).Enabled);
        // An enabled renderer without a mesh would still show no fist.
        Assert.NotNull(Fist(s, 0).Mesh);
    }

    [Fact]
    public void PeopleWithoutGlovesShowTheirHands()
    {
        var trainer = PeopleModels.Trainer(0, null);
        host.Step();
        var s = BoxerSlots.Of(Person.Body(trainer));
        Assert.True(Fist(s, 0).Enabled && Fist(s, 1).Enabled);
    }

    private static MeshRenderer Fist(BoxerSlots s, int i) => s.handPalm[i].GetComponent<MeshRenderer>();
}
