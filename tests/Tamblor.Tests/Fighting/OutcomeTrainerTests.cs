namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class OutcomeTrainerTests : MatchTest
{
    [Fact]
    public void Each_corner_has_a_trainer_following_its_own_fighter_the_players_being_the_profiles()
    {
        Keys.Trainer.Set(2);
        var match = LoadRunning();
        Assert.Equal((0, 1), (match.trainer[0].trainerNumber, match.trainer[1].trainerNumber));
        Assert.Same(match.fighter[0], match.trainer[0].fighter);
        Assert.Same(match.fighter[1], match.trainer[1].fighter);
        Assert.Equal(2, match.fighterOneTrainer);
        Assert.Equal(FightMatch.playerTrainerPosition, match.trainer[0].Object.Position);
        Assert.NotEqual("Trainer2", match.trainer[1].Object.GetChild(0).Name);
        Assert.All(match.judge, j => Assert.True(j.Object.ActiveSelf));
    }

    [Fact]
    public void A_fight_against_the_trainer_has_no_trainers_in_the_corners()
    {
        FightMatch.fighterModel = new[] { 0, FighterRoster.Trainer };
        var match = Load();
        Assert.Null(match.trainer[0]);
        Assert.Null(match.trainer[1]);
    }

    [Fact]
    public void The_trainer_in_the_ring_has_the_head_hands_and_gloves_of_its_own_skeleton()
    {
        FightMatch.fighterModel = new[] { 0, FighterRoster.Trainer };
        var trainer = Load().fighter[1];
        host.Step(2); // the trainer's own wrapping is gone after the first frames

        var slots = BoxerSlots.Of(trainer.body);
        Assert.NotNull(slots);
        Assert.Same(trainer.body.Find(BoxerRig.Head), trainer.head);
        Assert.Same(trainer.body.Find(BoxerRig.LeftForearm), trainer.leftHand);
        Assert.Same(trainer.body.Find(BoxerRig.RightForearm), trainer.rightHand);
        Assert.Equal(new[] { trainer.body.Find(BoxerRig.LeftHand), trainer.body.Find(BoxerRig.RightHand) }, trainer.glove);
        Assert.False(trainer.head.IsDestroyed);
        // One relay of its animation events, so each punch lands once.
        Assert.Single(trainer.body.Components.OfType<AnimationEvents>());
        Assert.Same(slots.upperBody, trainer.body.GetComponent<AnimationEvents>().upperBody);
    }

    [Fact]
    public void The_first_fight_has_neither_judges_nor_trainers()
    {
        Keys.Tutorial.Set(0);
        var match = Load();
        Assert.True(FightMatch.isTutorial);
        Assert.Null(match.trainer[0]);
        Assert.All(match.judge, j => Assert.False(j.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 0, 0)] // the player is hit: his trainer laments
    [InlineData(0, 1, 1)] // the opponent is hit: the player's trainer cheers
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 0)]
    public void A_trainer_cheers_the_hits_its_fighter_lands_and_laments_the_ones_it_takes(int side, int hitFighter, int theme)
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var trainer = match.trainer[side];
        for (int i = 0; i < 200 && trainer.shown.theme < 0; i++)
        {
            trainer.FighterGotHit(hitFighter);
            host.Step();
        }
        Assert.Equal(theme, trainer.shown.theme);
    }

    [Fact]
    public void About_one_hit_in_five_makes_a_bubble_and_never_more_than_one_in_five_seconds()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var trainer = match.trainer[0];
        int bubbles = 0;
        bool wasShown = false;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            trainer.FighterGotHit(1);
            host.Step();
            bool shown = trainer.speechBubble.ActiveSelf;
            if (shown && !wasShown) bubbles++;
            wasShown = shown;
        }
        Assert.Equal(4, bubbles); // 20 s of constant hits: a bubble at 0, 5, 10 and 15 s
    }

    [Fact]
    public void A_fighter_in_danger_gets_only_the_distressed_faces_and_the_brave_grin()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var trainer = match.trainer[0];
        match.fighter[0].health = 15;
        for (int n = 0; n < 6; n++)
        {
            trainer.StartSequence(trainer.ShowSpeechBubble(n % 2, 0));
            host.Step();
            if (n % 2 == 0) Assert.InRange(trainer.shown.emoji, 0, 2);
            else Assert.Equal(0, trainer.shown.emoji);
            Seconds(5.1f);
        }
    }

    [Fact]
    public void The_same_face_never_shows_twice_in_a_row()
    {
        var match = LoadRunning();
        var trainer = match.trainer[0];
        int last = -1;
        for (int n = 0; n < 50; n++)
        {
            int pick = trainer.randomEmoji(0, 3, SpeechBubble.Count(0));
            Assert.NotEqual(last, pick);
            last = pick;
        }
        Assert.Equal(1, trainer.randomEmoji(1, 1, 2)); // a range of one holds its one face
        Assert.True(SpeechBubble.Count(0) >= 4 && SpeechBubble.Count(1) >= 3);
    }

    [Fact]
    public void The_city_fights_under_a_blue_sky()
    {
        var match = Load(scenario: 2);
        Assert.Equal(FightMatch.citySky, match.finalCamera.GetComponentInChildren<Camera>(true).Background);
        Assert.Equal(FightMatch.citySky, match.fighterCamera[0].GetComponentInChildren<Camera>(true).Background);
    }

    [Fact]
    public void The_ring_girl_waits_at_her_venues_place_and_stays_home_in_a_club_run()
    {
        var match = Load(scenario: 2);
        Assert.Equal(new System.Numerics.Vector3(-4, 0, 4), match.ringGirl.Object.Position);
        Assert.Equal(new System.Numerics.Vector3(0, 135, 0), match.ringGirl.Object.LocalEuler);
        FightMatch.isKOTC = true;
        match = Load();
        Assert.False(match.ringGirl.Object.ActiveSelf);
        Assert.All(match.judge, j => Assert.False(j.Object.ActiveSelf));
    }
}
