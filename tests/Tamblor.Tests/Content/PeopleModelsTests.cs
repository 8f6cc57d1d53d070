/*
 * Checks the models of the people around the ring: the trainers' skeleton and heads, the ring
 * girl's number board and the judges' seats. The models are built without a parent and inspected
 * directly, with no host stepping them.
 */
namespace Tamblor.Tests.Content;

[Collection("Game")]
public sealed class PeopleModelsTests
{
    public PeopleModelsTests() => GameState.Fresh();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void TrainersAreTwoMenAndTwoWomenWithTheirSkeletonUnderTheFirstChildsFirstChild(int number, bool female)
    {
        var trainer = PeopleModels.Trainer(number, null);
        var body = trainer.GetChild(0).GetChild(0);

        Assert.Equal(("Mesh", "Chest", "Head"), (trainer.GetChild(0).Name, body.GetChild(0).Name, body.GetChild(0).GetChild(0).Name));
        var head = BoxerSlots.MeshOf(body.Find(BoxerRig.Head));
        // The trainer's skin tone is not fixed here, so the head may be the mesh of any tone, but
        // it must come from the right set, women's or men's.
        Assert.Contains(head, female ? Enumerable.Range(0, SkinTones.Count).Select(s => BoxerParts.headMeshW[s]) : Enumerable.Range(0, SkinTones.Count).Select(s => BoxerParts.headMesh[s]));
        Assert.Null(BoxerSlots.MeshOf(body.Find(BoxerRig.LeftGlove)));
    }

    [Fact]
    public void TheRingGirlsBoardShowsTheRoundAskedFor()
    {
        var girl = PeopleModels.RingGirl(null);
        var face = girl.FindDeep(RingBoard.FaceName);
        RingBoard.Show(girl, 4);
        var four = BoxerSlots.MeshOf(face);
        RingBoard.Show(girl, 5);
        Assert.NotSame(four, BoxerSlots.MeshOf(face));
        RingBoard.Show(girl, 4);
        // Going back to round 4 must bring back the very same mesh object, so the board's meshes
        // are reused and not rebuilt at each change.
        Assert.Same(four, BoxerSlots.MeshOf(face));
    }

    [Fact]
    public void JudgesSitOnTheirChairs()
    {
        var judge = PeopleModels.JudgeBody(1, null);
        var hips = judge.FindDeep("Hips");
        Assert.InRange(hips.Position.Y, 0.45f, 0.62f);
        Assert.NotNull(judge.FindDeep("Chair"));
    }
}
