namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>
/// A fight scene on the headless host with a fresh store and set-up. The tutorial is marked done, so
/// a fight is a normal one unless a test says otherwise.
/// </summary>
public abstract class MatchTest
{
    protected readonly HeadlessHost host;

    protected MatchTest()
    {
        GameState.Fresh();
        Rand.Seed(7);
        Keys.Tutorial.Set(1);
        host = new HeadlessHost();
    }

    protected FightMatch Match => FightMatch.manager;

    /// <summary>Loads "fight" and runs its first frame.</summary>
    protected FightMatch Load(int scenario = 0)
    {
        FightMatch.scenario = scenario;
        SceneManager.LoadNow(FightScene.Name);
        host.Step();
        return Match;
    }

    /// <summary>Loads a gym fight and runs until the first round is on.</summary>
    protected FightMatch LoadRunning()
    {
        var match = Load(FightMatch.scenario == 99 ? 0 : FightMatch.scenario);
        // The rules of a first club or bare-knuckle fight stop the time until the player closes them.
        if (Tamblor.Fighting.KingOfTheClub.RulesWindows.Open(match) != null) PressKey(Key.Escape);
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 600), "the first round never started");
        return match;
    }

    protected void Seconds(float seconds) => host.StepSeconds(seconds);

    /// <summary>A key pressed and let go, with one more frame so the next press is seen anew.</summary>
    protected void PressKey(Key key)
    {
        host.Press(key);
        host.Step(HeadlessHost.PressFrames + 1);
    }

    /// <summary>Switches the computer's decisions off, so a test decides when things happen.</summary>
    protected static void Calm(Character fighter) => fighter.isCPU = false;

    /// <summary>Takes a fighter's health and puts him on the canvas, as a finishing punch does.</summary>
    protected static void KnockDown(Character fighter)
    {
        fighter.health = 0;
        fighter.Fall(PunchType.jab);
    }

    /// <summary>The third fall of the round, which ends the fight at once.</summary>
    protected static void KnockOut(Character fighter)
    {
        fighter.roundFalls = 2;
        KnockDown(fighter);
    }

    /// <summary>A tap on the middle of an on-screen button, as a player gives it.</summary>
    protected void Press(SceneObject button)
    {
        Assert.True(button.ActiveInHierarchy, button.Name + " is not on screen");
        var r = button.GetComponent<RectTransform>().ScreenRect;
        host.Tap(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        host.Step(HeadlessHost.PressFrames + 1);
    }

    /// <summary>The named button somewhere on the match display.</summary>
    protected SceneObject ButtonNamed(string name) => Match.hud.canvas.Object.FindDeep(name);

    /// <summary>Runs the round clock down to its last second.</summary>
    protected void EndRoundSoon() => Match.time = 1;

    protected static bool Logged(string line) => MyLog.Recent.Any(l => l.Contains(line));
}
