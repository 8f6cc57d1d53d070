/*
 * Covers the first talks with the trainer. Introduction ends in the tutorial fight or in a
 * challenge to the trainer, and tells the two apart for the fight through Fight.trainerFight.
 * AfterLosingToTheTrainer clears that flag and reopens the dialog scene under theme 1.
 * AmateurSignUp lets the player doubt and joke, but each route ends at the gym with the amateur
 * championship signed up.
 */
#nullable enable

namespace Tamblor.CareerMode;

// The start of the story: the introduction and the tutorial fight, and the amateur sign-up after it.
public partial class TrainerDialog
{
    private bool Introduction(int node)
    {
        // These lines run at every node, before the switch, and so even for an unknown number.
        // They write the same values each time, which makes repeating them harmless; anything that
        // must happen once belongs in a case.
        Fight.isCareer = true;
        Fight.scenario = 0;
        Keys.Tutorial.Set(0);
        // The insult follows the trainer's gender and is an answer in node 103 only. It is joined
        // from two translated pieces, and the first one's key carries the space between them.
        string crush = Localize.Text("I'm gonna crush you, ") + Localize.Text(NPCGender == 1 ? "granma" : "old man");
        switch (node)
        {
            case 0:
                Voice("trainerIntroSpeech01");
                Trigger("refereeIdle");
                Say("Welcome to my gym! I'm gonna help you become the BEST boxer in the world!",
                    ("Yeah!", 101), ("Wow, best fighter in the world?", 102), ("Come on, you're too old. Boxing has changed!", 103));
                return true;
            case 101:
                Voice("trainerSpeech02");
                Trigger("refereeIdle");
                Say("So... I'm gonna teach you the basics now!", ("Let's do it!", 111), ("What are the basics?", 111), ("", 0));
                return true;
            case 102:
                Voice("trainerSpeech01");
                // Starts a running joke in which the promise shrinks from continent to country
                // (112) to town (122). Each step offers a way back to the lesson, for example 0,
                // 102, 112, 122, 121.
                Say("Well... perhaps just in the continent!", ("No, I'm gonna be the world's best!", 101), ("Oh, just in the continent?", 112), ("", 0));
                return true;
            case 103:
                Voice("trainerAngrySpeech01");
                // The rude branch: an apology (113) rejoins the lesson at 111, the excuse (123)
                // only puts off the choice, and the insult (124) starts the challenge.
                Say("Then try to beat me, you arrogant kid!", ("Sorry, it was a bad joke", 113), ("I gotta go, my mom is calling me!", 123), (crush, 124));
                return true;
            case 111:
                Voice("trainerSpeech01");
                Say("I'll teach you Moving, Punching and Defending!", ("Cool!", 121), ("When do we start?", 121), ("", 0));
                return true;
            case 112:
                Voice("trainerSpeech03");
                Say("Perhaps just in the country!", ("Yeah, the national champion!", 101), ("In the country?", 122), ("", 0));
                return true;
            case 113:
                Voice("trainerSpeech02");
                Trigger("NPCIdle");
                Say("Not funny... I'm gonna teach you the basics now!", ("Let's do it!", 111), ("What are the basics?", 111), ("", 0));
                return true;
            case 121:
                Voice("trainerSpeech02");
                Trigger("refereeIdle");
                // The trainer is the opponent in both endings, so trainerFight is what separates
                // the lesson here from the challenge in node 124.
                Fight.fighterModel[1] = FighterRoster.Trainer;
                // Written out as false so that a true left by an earlier challenge does not carry
                // over into the lesson.
                Fight.trainerFight = false;
                End("Come with me!", "fight");
                return true;
            case 122:
                Voice("trainerSpeech01");
                Trigger("NPCAngry");
                Say("Well, perhaps just the best fighter in town", ("I can do better than that", 121), ("Oh no!", 101), ("", 0));
                return true;
            case 123:
                Voice("trainerSpeech01");
                Trigger("NPCAngry");
                Say("Stay and fight with me!", ("I'm really sorry!", 113), ("", 0), ("OK, I'm gonna beat you now!", 124));
                return true;
            case 124:
                Voice("trainerAngrySpeech02");
                Trigger("NPCFightStance");
                // Marks the fight as the player's challenge; AfterLosingToTheTrainer puts it back
                // to false.
                Fight.trainerFight = true;
                Fight.fighterModel[1] = FighterRoster.Trainer;
                End("Challenge accepted!", "fight");
                return true;
        }
        return false;
    }

    /// <summary>The sign-up happens once, at the node that closes the talk, not at every line of it.</summary>
    private bool AmateurSignUp(int node)
    {
        switch (node)
        {
            case 0:
                Voice("trainerIntroSpeech01");
                Say("Now that you've learned the basics, let me prepare you to your first real fight",
                    ("Great! Tell me more!", 101), ("", 0), ("Sorry, I think boxing is not for me", 102));
                return true;
            case 101:
                Voice("trainerSpeech03");
                Say("I will sign you up for the amateur championship",
                    ("Cool, I think I can do that!", 111), ("I'm afraid to get hurt", 112), ("I'm no amateur!", 113));
                return true;
            case 102:
                Voice("trainerSpeech03");
                PlayState("NPCApproval");
                // Doubt does not end the talk: both answers go on to 101 or 112, and from there to
                // a sign-up.
                Say("Yes, it is. You're a natural fighter!", ("I'm gonna trust you!", 101), ("I'm afraid to get hurt", 112), ("", 0));
                return true;
            case 111:
                Voice("trainerSpeech01");
                // Nodes 111 and 114 are the two endings and sign up for the same championship, so
                // a new ending needs this call too.
                SignUpOnce(Championships.Amateur);
                End("Come to the gym, let's start training!", CareerHubScene.Name);
                return true;
            case 112:
                Voice("trainerSpeech01");
                Trigger("NPCAngry");
                Say("Life will hurt you anyway!", ("Unless I train to become stronger!", 111), ("What can I do then?", 111), ("", 0));
                return true;
            case 113:
                Voice("trainerSpeech02");
                Say("Yes, you're an amateur, but we can change that!", ("Then let's do it!", 111), ("", 0), ("I'm a professional!", 114));
                return true;
            case 114:
                Voice("trainerAngrySpeech01");
                PlayState("NPCDisapproval");
                // Insisting on being a professional changes the closing line and the trainer's
                // gesture, not the championship.
                SignUpOnce(Championships.Amateur);
                End("Yeah, sure, now let's go to the gym, professional!", CareerHubScene.Name);
                return true;
        }
        return false;
    }

    private bool AfterLosingToTheTrainer(int node)
    {
        // Node 0 is the whole talk; other numbers return before the flag and the theme are
        // touched.
        if (node != 0) return false;
        Voice("trainerAngrySpeech01");
        Trigger("NPCAngry");
        Fight.trainerFight = false;
        // The theme must change before End opens the same scene again, or this scolding would be
        // chosen once more.
        dialogTheme = 1;
        End("You gotta show me respect, kid!", SceneName);
        return true;
    }
}
