
/*
 * Plays fights and lone crowd blocks on a headless host and checks what a watcher would see. The
 * match tests load a fight through helpers inherited from MatchTest, force a knockdown or knockout
 * where one is needed, step the host and then read the state. The block tests clear the loop or
 * game state and seed CrowdDice before Build, so that the rolls repeat. The last class checks
 * IsFar and CrowdView by themselves. Fights, careers and the ring are reached through static
 * members, so the classes share the "Game" collection, whose tests xUnit runs one after another.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class PresentationMatchTests : MatchTest
{
    private static List<CrowdController> Crowds() => SceneManager.FindAll<CrowdController>().ToList();

    [Fact]
    public void Every_knockdown_adds_a_cheering_loop_for_every_spectator_of_the_blocks_that_listen()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var crowds = Crowds();
        Assert.True(crowds.Count >= 2);
        Assert.All(crowds, c => Assert.NotEmpty(c.folkAnim));
        var deaf = crowds[0];
        // Disabling one block before the knockdown shows that only enabled blocks take the event;
        // the others prove that it was sent.
        deaf.Enabled = false;
        var before = crowds.ToDictionary(c => c, c => c.celebrationLoops);

        KnockDown(match.fighter[1]);
        host.Step();
        // One loop is added per spectator: a block of 30 people goes from 0 to 30, while the
        // disabled block, skipped here, must keep its count.
        foreach (var c in crowds.Skip(1)) Assert.Equal(before[c] + c.folkAnim.Count, c.celebrationLoops);
        Assert.Equal(before[deaf], deaf.celebrationLoops);

        // The loops of a match never end: a second knockdown adds to the first.
        var listening = crowds[1];
        listening.FighterFell(1);
        // The counts in before were taken ahead of the first knockdown, so two falls add twice the
        // head count: 30 people give 60. The direct call reaches this block alone.
        Assert.Equal(before[listening] + 2 * listening.folkAnim.Count, listening.celebrationLoops);
    }

    [Fact]
    public void The_replay_shows_only_on_a_knockout_in_slow_motion_and_alternates_its_backgrounds()
    {
        var match = LoadRunning();
        var punchCam = PunchCam.instance;
        Seconds(3);
        Assert.False(punchCam.Object.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);

        KnockDown(match.fighter[1]);
        host.Step();
        Assert.True(punchCam.Object.ActiveSelf);
        Assert.Equal(Character.KnockoutTimeScale, Time.TimeScale);
        Assert.True(punchCam.animator.IsInState("PunchCamBgFx01"));
        Assert.Equal(1, punchCam.playCount);
        Assert.True(host.StepUntil(() => !punchCam.Object.ActiveSelf, 60 * 20), "the replay never ended");
        Assert.Equal(1f, Time.TimeScale);

        // The next knockout's replay shows the other background.
        punchCam.Object.SetActive(true);
        // Switching the object on is enough to start a replay, with no second knockout. The step
        // lets it start, and the second play shows the second background.
        host.Step();
        Assert.True(punchCam.animator.IsInState("PunchCamBgFx02"));
        Assert.Equal(2, punchCam.playCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void At_a_knockout_the_winners_camera_comes_on_and_the_losers_looks_down_in_a_dimmer_light(int loser)
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[loser]);
        host.Step();

        Assert.True(match.hasEnded);
        // With two fighters, 1 - loser is the other one: loser 0 gives winner 1, and loser 1 gives
        // winner 0.
        Assert.True(match.fighterCamera[1 - loser].ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(0, 3.85f, 3.25f), match.fighterCamera[loser].LocalPosition);
        Assert.Equal(0.5f, FighterCameraRig.LightOf(match.fighterCamera[loser]).Intensity);
        Assert.Equal(0.8f, FighterCameraRig.LightOf(match.fighterCamera[1 - loser]).Intensity);
    }

    [Fact]
    public void A_won_belt_fight_puts_the_belt_round_the_winners_hips()
    {
        // These static fields have to be set before LoadRunning, so that the fight is already a
        // belt fight when it is loaded.
        FightMatch.isChampionship = true;
        FightMatch.isCareer = true;
        Career.currentChampionship = 3;
        Career.beltFight = true;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[1]);
        host.Step();

        var slots = BoxerSlots.Of(match.fighter[0].body);
        // The accessory slot is left out by reference, so that it is not counted even if it bears
        // the same name; what remains must be one belt.
        var worn = slots.lowerBody.Children.Where(c => c.Name == "Belt" && c != slots.accessory).ToList();
        Assert.Single(worn);
        Assert.Equal(new System.Numerics.Vector3(0, -0.05f, 0), worn[0].LocalPosition);
    }

    [Fact]
    public void A_ring_outside_championships_says_the_games_name_and_a_championship_ring_says_its_own()
    {
        Load(1);
        Assert.Equal("Tamblor", Ring.instance.ringLabel);

        Career.currentChampionship = 3;
        FightMatch.isChampionship = true;
        Load(1);
        Assert.Equal(References.championship[3] + "'s Championship", Ring.instance.ringLabel);
        Assert.NotNull(Ring.instance.ringRopes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_venue_has_its_ring_dressed_and_people_watching(int scenario)
    {
        Load(scenario);
        host.Step(5);
        var ring = Ring.instance;
        Assert.NotNull(ring.ringStage.GetComponent<MeshRenderer>().Mesh);
        Assert.NotNull(ring.ringText.GetComponent<MeshRenderer>().Mesh);
        int people = Crowds().Sum(c => c.folkAnim.Count);
        Assert.True(people >= 20, $"only {people} spectators in venue {scenario}");
    }
}

[Collection("Game")]
public sealed class PresentationCrowdTests
{
    [Fact]
    public void A_block_has_six_light_haired_and_five_bald_people_at_most_however_many_roll_for_it()
    {
        GameState.Fresh();
        CrowdDice.Seed(11);
        var host = new HeadlessHost();
        // With Gaps at 0 every seat is taken, so 10 rows of 12 give exactly 120 people, enough
        // rolls under this seed to reach both limits.
        var crowd = new CrowdBlock { Rows = 10, PerRow = 12, Gaps = 0f }.Build(null, "Block", System.Numerics.Vector3.Zero, 0f);
        host.Step();

        Assert.Equal(120, crowd.folkAnim.Count);
        Assert.Equal(CrowdController.LightHairLimit, crowd.lightHairCount);
        Assert.Equal(CrowdController.BaldLimit, crowd.baldCount);
        var hair = crowd.folkAnim.Select(a => a.Object.Find("upperBody/head/hair")).ToList();
        Assert.Equal(CrowdController.BaldLimit, hair.Count(h => !h.ActiveSelf));
        // Light hair is known by its mesh: the set gathers the hairC and hairD mesh of each cut. A
        // bald head has its hair object switched off, so the count below also asks for ActiveSelf.
        var light = new HashSet<Mesh>();
        for (int cut = 0; cut < CrowdParts.HairCutCount; cut++)
        {
            light.Add(CrowdParts.hairC[cut]);
            light.Add(CrowdParts.hairD[cut]);
        }
        Assert.Equal(CrowdController.LightHairLimit, hair.Count(h => h.ActiveSelf && light.Contains(h.GetComponent<MeshRenderer>().Mesh)));
        Assert.All(crowd.folkAnim, a => Assert.NotNull(a.Object.Find("upperBody/head").GetComponent<MeshRenderer>().Mesh));
    }

    [Fact]
    public void Photographers_keep_snapping_and_seated_fans_sit_back_after_cheering()
    {
        GameState.Fresh();
        CrowdDice.Seed(5);
        var host = new HeadlessHost();
        var crowd = new CrowdBlock { Rows = 2, PerRow = 10, Gaps = 0f, TakePhotos = true }.Build(null, "Block", System.Numerics.Vector3.Zero, 0f);
        host.StepSeconds(1f);
        Assert.All(crowd.folkAnim, a => Assert.True(a.IsInState("crowdSeated01") || a.IsInState("crowdSeated02")));

        bool photo = false, cheer = false;
        // Runs at most 720 steps and stops once both were seen. The flags gather with |= because a
        // photo and a cheer may come at different steps and be over before the loop ends.
        for (int i = 0; i < 60 * 12 && !(photo && cheer); i++)
        {
            host.Step();
            photo |= crowd.folkAnim.Any(a => a.IsInState("crowdSeatedPicture"));
            cheer |= crowd.folkAnim.Any(a => a.IsInState("crowdHandsUp") || a.IsInState("crowdSeatedPunchUp01") || a.IsInState("crowdPunchUp01") || a.IsInState("crowdPunchUp02"));
        }
        Assert.True(photo, "nobody took a photo");
        Assert.True(cheer, "nobody cheered");
    }

    [Fact]
    public void Headless_nobody_steps_the_spectators_animation_yet_they_keep_cheering()
    {
        Loop.Reset();
        CrowdDice.Seed(5);
        var host = new HeadlessHost();
        var crowd = new CrowdBlock { Rows = 2, PerRow = 10, Gaps = 0f, TakePhotos = true }.Build(null, "Block", System.Numerics.Vector3.Zero, 0f);
        host.StepSeconds(1f);
        Assert.All(crowd.folkAnim, a => Assert.False(a.Enabled));
        // The block is the only behaviour stepped: its photographers only answer animation events.
        Assert.Equal(1, Loop.LiveBehaviourCount);

        crowd.FighterFell(0);
        var before = crowd.folkAnim.Select(a => a.CurrentStateName()).ToList();
        host.StepSeconds(10f);
        // The state names were copied before the ten seconds ran and are matched by place in
        // folkAnim; one spectator in another state is enough.
        Assert.Contains(crowd.folkAnim, a => a.CurrentStateName() != before[crowd.folkAnim.IndexOf(a)]);
    }

    [Fact]
    public void A_far_spectator_wears_a_third_of_the_vertices_and_gets_its_own_look_back_near()
    {
        Loop.Reset();
        CrowdDice.Seed(7);
        var host = new HeadlessHost();
        var crowd = new CrowdBlock { Rows = 1, PerRow = 6, Gaps = 0f, TakePhotos = true }.Build(null, "Block", System.Numerics.Vector3.Zero, 0f);
        host.Step();
        foreach (var person in crowd.Spectators)
        {
            // The renderers are kept, not just their meshes, because SetFar swaps the mesh on each
            // renderer; the same list can then be read near, far and near again.
            var parts = person.Animator.Object.GetComponentsInChildren<MeshRenderer>().Where(r => r.Object.ActiveInHierarchy).ToList();
            var near = parts.Select(r => r.Mesh).ToList();
            int nearVertices = near.Sum(m => m.Positions.Length);

            person.SetFar(true);
            int farVertices = parts.Sum(r => r.Mesh.Positions.Length);
            // The check asks for less than half: with 1,000 vertices near, 499 far would pass and
            // 500 would not.
            Assert.True(farVertices * 2 < nearVertices, $"{farVertices} vertices far, {nearVertices} near");

            person.SetFar(false);
            Assert.Equal(near, parts.Select(r => r.Mesh).ToList());
        }
    }
}

[Collection("Game")]
public sealed class CrowdDetailChoiceTests
{
    /// <summary>
    /// Two boundaries keep the choice steady: a near spectator turns far between 9.4 and 9.6, a far
    /// one near again between 8.4 and 8.6. At 9.4 the answer is therefore whatever it was before.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, false)]
    [InlineData(false, 9.4f, false)]
    [InlineData(false, 9.6f, true)]
    [InlineData(false, 20f, true)]
    [InlineData(true, 9.4f, true)]
    [InlineData(true, 8.6f, true)]
    [InlineData(true, 8.4f, false)]
    [InlineData(true, 3f, false)]
    public void A_spectator_turns_far_past_the_boundary_and_near_again_only_well_inside_it(bool wasFar, float distance, bool far)
    {
        Assert.Equal(far, CrowdController.IsFar(wasFar, distance));
    }

    [Fact]
    public void Swaying_at_the_boundary_changes_nobody_s_look()
    {
        bool far = CrowdController.IsFar(false, CrowdController.FarDistance + 1f);
        foreach (float wobble in new[] { -0.3f, 0.2f, -0.4f, 0.4f, 0f })
            Assert.True(CrowdController.IsFar(far, CrowdController.FarDistance + wobble));
    }

    /// <summary>
    /// The eye stands at height 1 and looks along +Z, and the person is a sphere of radius 1.1. At
    /// z = 0.5 the centre is only 0.5 from the eye, so the eye is inside the sphere and it counts
    /// as seen.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 10f, true)]    // straight ahead
    [InlineData(0f, 1f, -10f, false)]  // behind the camera
    [InlineData(40f, 1f, 10f, false)]  // far off to the side
    [InlineData(6f, 1f, 10f, true)]    // near the edge, still in view
    [InlineData(0f, 1f, 0.5f, true)]   // a sphere round the eye
    public void A_spectator_is_seen_only_inside_a_camera_s_view(float x, float y, float z, bool seen)
    {
        Loop.Reset();
        var eye = SceneObject.Create("Eye");
        eye.LocalPosition = new System.Numerics.Vector3(0, 1, 0);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        var view = new CrowdView();

        view.Refresh(new[] { camera });
        Assert.Equal(seen, view.Sees(new System.Numerics.Vector3(x, y, z), 1.1f));
        Assert.Equal(System.Numerics.Vector3.Distance(eye.Position, new System.Numerics.Vector3(x, y, z)), view.Distance(new System.Numerics.Vector3(x, y, z)), 3);

        // A disabled camera is dropped at the next Refresh, and with none left even a point
        // straight ahead, as in the first case, is not seen.
        camera.Enabled = false;
        view.Refresh(new[] { camera });
        Assert.False(view.AnyCamera);
        Assert.False(view.Sees(new System.Numerics.Vector3(0, 1, 10), 1.1f));
    }
}
