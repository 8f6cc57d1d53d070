/*
 * Leads the player from the question whether to train to a workout or straight to the fight.
 * BeforeAFight asks first; its node 101 switches dialogTheme to 3 and reopens the same scene,
 * where TrainingAdvice takes over. Node 0 there calls AdviceLine, which picks the workouts and
 * leaves them in fields that the later nodes read. The talk ends in a workout scene or, when the
 * player refuses, through EndToTheFight.
 */
#nullable enable

namespace Tamblor.CareerMode;

// Before a fight: whether to train (theme 6) and what to train (theme 3).
public partial class TrainerDialog
{
    /// <summary>
    /// Indexes into both trainingTypes and trainingScenes, so the order of these numbers and of the
    /// two arrays must stay the same.
    /// </summary>
    private const int HeavyBag = 0, JumpRope = 1, PushUps = 2;

    /// <summary>"shouldTrainAdvice": the player told the trainer to stop asking.</summary>
    private static bool Advised => Keys.ShouldTrainAdvice.Get() == 1;

    private bool TrainingAdvice(int node)
    {
        switch (node)
        {
            case 0:
                Voice("trainerIntroSpeech01");
                Trigger("refereeIdle");
                // AdviceLine has to stay the first argument: arguments are evaluated from left to
                // right, and the second answer names playerTrainChoice, which AdviceLine has just
                // drawn.
                Say(AdviceLine(), ("OK, let's do it!", 101),
                    (Localize.Text("What if I train") + " " + Localize.Text(trainingTypes[playerTrainChoice]) + "?", 102),
                    (Advised ? "" : "I won't train, that fight is gonna be easy!", 103));
                // Remembered for node 101, which can be reached from here or by way of 102 and
                // 111.
                nextSceneName = trainingScenes[chosenTraining];
                return true;
            case 101:
                Voice("trainerSpeech02");
                PlayState("NPCApproval");
                End("Right!", nextSceneName);
                return true;
            case 102:
                Voice("trainerAngrySpeech01");
                // The player's idea is accepted when it is the trainer's second choice. Against a
                // slugger on the first day the trainer picks the heavy bag, so push-ups are
                // accepted and the jump rope is refused.
                if (trainingTypes[playerTrainChoice] == alternativeTraining)
                {
                    PlayState("NPCApproval");
                    // Replaces the scene stored by node 0, so that agreeing through node 101 leads
                    // to the player's own workout.
                    nextSceneName = trainingScenes[playerTrainChoice];
                    // Going back to node 0 runs AdviceLine again: it restores the trainer's pick
                    // as the next scene and draws the player's idea anew.
                    Say("OK, that's a good exercise too!", ("Right, let's do it then!", 101), ("", 0), ("What was your suggestion again?", 0));
                }
                else
                {
                    PlayState("NPCDisapproval");
                    // Node 101 still leads to the trainer's pick, as nextSceneName is untouched
                    // here; node 112 goes to the player's choice instead.
                    Say("No, that's not the right exercise!", ("OK, I'll take your suggestion", 101), ("", 0), ("I want to do it anyway!", 112));
                }
                return true;
            case 103:
                Voice("trainerAngrySpeech01");
                Trigger("NPCAngry");
                Say("Are you crazy?", ("Do you think I should train?", 111), ("", 0), (Advised ? "" : "I WON'T TRAIN!", 113));
                return true;
            case 111:
                Voice("trainerAngrySpeech01");
                Say("Of course, you MUST train!", ("OK, let's do it!", 101), ("", 0), (Advised ? "" : "I WON'T TRAIN!", 113));
                return true;
            case 112:
                Voice("trainerAngrySpeech01");
                PlayState("NPCDisapproval");
                End("Do it at your own risk!", trainingScenes[playerTrainChoice]);
                return true;
            case 113:
                Voice("trainerAngrySpeech01");
                PlayState("NPCDisapproval");
                EndToTheFight("I can't believe it...");
                return true;
        }
        return false;
    }

    /// <summary>
    /// Node 0 of the advice: the pick follows the opponent's style and the workouts done for this
    /// fight; the player's own idea is always another workout. Without a known opponent (no
    /// championship) the trainer suggests without naming anyone, so never the player.
    /// </summary>
    private string AdviceLine()
    {
        int opponent = Keys.CurrentOpponent.Get();
        bool known = opponent > 0 && opponent < References.fighterStyle.Length && opponent != FighterRoster.Trainer && Career.currentChampionship != 0;
        // The range check in known guards this lookup; an unknown opponent counts as a slugger,
        // which makes the heavy bag the first suggestion.
        var style = known ? References.fighterStyle[opponent] : FightStyle.slugger;
        bool quick = style is FightStyle.swarmer or FightStyle.outboxer;
        string strength = Localize.Text(quick ? "quick moves" : "powerful punches");
        // Quick opponents get the jump rope with the heavy bag as second choice, others the heavy
        // bag with push-ups.
        int suggested = quick ? JumpRope : HeavyBag, alternative = quick ? HeavyBag : PushUps;
        suggestedTraining = trainingTypes[suggested];
        alternativeTraining = trainingTypes[alternative];
        // Workouts already done for this fight. Against a slugger the picks for 0, 1, 2 and 3 are
        // heavy bag, push-ups, heavy bag, push-ups.
        int count = Career.trainingCount;
        // From the third workout on, the two exercises take turns.
        int pick = count == 0 ? suggested : count == 1 ? alternative : count % 2 == 0 ? suggested : alternative;
        chosenTraining = pick;
        // Draws 0 to 2 until the number differs from the pick, so chosenTraining must be set
        // before the loop.
        do playerTrainChoice = Rand.Range(0, 3);
        while (playerTrainChoice == chosenTraining);

        string suggest = Localize.Text("I suggest training") + " " + Localize.Text(trainingTypes[pick]);
        // Only the first suggestion gives a reason, and only with a known opponent whose name and
        // strength can be told.
        if (count == 0 && known)
            return Localize.Text("Your opponent") + " " + References.fighterName[opponent] + " " + Localize.Text("has") + " " + strength + ". " + suggest + ".";
        if (count == 1) return Localize.Text("For the second day") + ", " + suggest;
        return suggest + ".";
    }

    private bool BeforeAFight(int node)
    {
        switch (node)
        {
            case 0:
                Voice("trainerSpeech01");
                Trigger("NPCAngry");
                Say("Won't you train for this fight?", ("Yes, what do you suggest training?", 101),
                    ("Do you think I should train for this fight?", 103), ("No, I don't need training!", 102));
                return true;
            case 101:
                Voice("trainerSpeech02");
                Trigger("refereeIdle");
                // Set before the scene is opened again, so that the talk goes on with the advice
                // instead of asking this question once more.
                dialogTheme = 3;
                End("Come with me!", SceneName);
                return true;
            case 102:
                Voice("trainerAngrySpeech01");
                PlayState("NPCDisapproval");
                Say("You must be kidding!", ("Yes, let's go training!", 101), ("No, I won't train for this fight!", 104), ("Stop annoying me!", 105));
                return true;
            case 103:
                Voice("trainerAngrySpeech02");
                Trigger("NPCAngry");
                Say("Of course you should train!", ("OK, let's do it!", 101), ("", 0), ("Oh, but I'm feeling lazy...", 102));
                return true;
            case 104:
                Voice("trainerSpeech03");
                Trigger("NPCAngry");
                EndToTheFight("You're crazy!");
                return true;
            case 105:
                Voice("trainerSpeech03");
                Trigger("NPCDisapproval");
                // Unlike node 104, this refusal is remembered: from now on Advised is true and the
                // answers that refuse training in TrainingAdvice have empty texts.
                Keys.ShouldTrainAdvice.Set(1);
                EndToTheFight(":(");
                return true;
        }
        return false;
    }
}
