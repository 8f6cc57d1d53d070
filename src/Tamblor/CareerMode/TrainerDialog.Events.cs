/*
 * Holds two offers the player can question but not turn down, since every answer leads sooner or
 * later to a closing node. Each talk is a switch over node numbers that speaks a line and names
 * the next nodes. Only the closing nodes change the career: 111 and 112 set up the bare-knuckle
 * fight and go straight to it, while 301 signs up for the bar championship and goes to the hub.
 */
#nullable enable

namespace Tamblor.CareerMode;

// After the amateur belt: the bare-knuckle trip (theme 7) and the sports-bar championship (theme 8).
public partial class TrainerDialog
{
    private bool BareKnuckleEvent(int node)
    {
        switch (node)
        {
            case 0:
                Voice("trainerIntroSpeech01");
                Say("Hey, there's an interesting fight for you in Brazil!", ("Yey!", 101), ("Where in Brazil?", 102), ("That sounds too far away", 103));
                return true;
            case 101:
                Voice("trainerSpeech03");
                Say("It's a ''Bare Knuckles'' event, also known as boxing without gloves", ("Sounds great!", 111), ("Sounds dangerous!", 112), ("", 0));
                return true;
            case 102:
                Voice("trainerSpeech03");
                Say("This event happens in the city of Indaiatuba!", ("Yeah, I know this town!", 111), ("What's this event about?", 101), ("", 0));
                return true;
            case 103:
                Voice("trainerSpeech03");
                // Each answer still leads to the trip, directly through 111 or by way of the
                // description in 101.
                Say("We can take a flight to Campinas", ("Yeah!", 111), ("What's this event about?", 101), ("Yeah, whatever...", 101));
                return true;
            // Both answers share one ending; the node number only chooses the closing line below.
            case 111:
            case 112:
                Voice("trainerSpeech01");
                // The trip ends whatever championship was open; the fight itself stands alone.
                SignUpOnce(0);
                SetBareKnuckles();
                End(node == 111 ? "We have no time for talking, let's fly to Brazil!" : "At least the fights are quicker", "fight");
                return true;
        }
        // An unknown number gets here with nothing said or changed, because every effect sits
        // inside a case.
        return false;
    }

    private bool SportsBarChampionship(int node)
    {
        switch (node)
        {
            case 0:
                Voice("trainerIntroSpeech01");
                Say("I think you should try fighting the local Sports Bar championship!", ("Yeah!", 101), ("I need more training", 102), ("No, that sounds so amateur!", 103));
                return true;
            case 101:
                Voice("trainerSpeech03");
                Say("Come on, I think you can do it!", ("OK, let's roll!", 301), ("I gotta train for that!", 102), ("", 0));
                return true;
            case 102:
                Voice("trainerSpeech03");
                // The longest way through is 0, 101, 102, 201, 301; no node leads back to an
                // earlier one, so the talk cannot go round in circles.
                Say("You'll have time for training!", ("OK, let's go!", 301), ("Do I have any choice?", 201), ("", 0));
                return true;
            case 103:
                Voice("trainerSpeech03");
                Say("Prove that by winning this championship!", ("OK, let's go!", 301), ("", 0), ("Yeah, whatever...", 301));
                return true;
            case 201:
                Voice("trainerSpeech03");
                Say("No, that's the only available championship for you right now", ("OK, let's go!", 301), ("", 0), ("", 0));
                return true;
            case 301:
                Voice("trainerSpeech01");
                // Signing up belongs in this node alone, as all the routes meet here; done
                // earlier, it would happen while the player is still answering.
                SignUpOnce(Championships.Bar);
                End("Come to the gym, let's start training!", CareerHubScene.Name);
                return true;
        }
        return false;
    }
}
