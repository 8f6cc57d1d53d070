using System.Diagnostics;

// Photographs a round in progress in each venue, the knockout replay and the count seen from above,
// and says how long the window takes to draw each venue's fight (median of 60 frames).
// Usage: VenueShots OUTPUT_FOLDER (run under xvfb-run on a machine without a display).

string folder = args.Length > 0 ? args[0] : "venue-shots";
Directory.CreateDirectory(folder);
GameState.Fresh();
Keys.Tutorial.Set(1);
Rand.Seed(3);
var host = new DesktopHost { OneStepPerFrame = true, VSync = false, Audio = false };
if (!host.Open()) return 1;

string[] venues = { "gym", "stadium", "city", "club", "bar" };
for (int scenario = 0; scenario < venues.Length; scenario++)
{
    var match = Start(scenario);
    Forward(() => match.round == 1 && !match.isCountingDown && match.time <= 50, 0);
    var times = new List<double>();
    for (int i = 0; i < 60; i++)
    {
        var watch = Stopwatch.StartNew();
        host.RunFrame();
        times.Add(watch.Elapsed.TotalMilliseconds);
    }
    times.Sort();
    Console.WriteLine($"{venues[scenario],-8} {times[30],6:0.0} ms a frame ({1000 / times[30],4:0} fps), {Renderer.DrawCalls} draw calls");
    Capture("round-" + venues[scenario]);
}

var knockout = Start(1);
Forward(() => knockout.round == 1 && !knockout.isCountingDown && knockout.time <= 50, 0);
knockout.fighter[1].health = 0;
knockout.fighter[1].Fall(PunchType.hook);
for (int i = 0; i < 40; i++) host.RunFrame();
Capture("knockout-replay");
Forward(() => knockout.KOTime >= 3, 0);
Capture("count-from-above");
host.Close();
return 0;

Fight Start(int scenario)
{
    GameState.Reset();
    Fight.scenario = scenario;
    Fight.isQuickFight = true;
    Fight.quickFightRoundLimit = 3;
    FightScene.autoplay = true;
    SceneManager.LoadNow(FightScene.Name);
    host.RunFrame();
    var match = Fight.manager;
    if (match.showingIntro) match.SkipButton();
    return match;
}

void Capture(string name)
{
    for (int i = 0; i < 3; i++) host.RunFrame();
    string path = Path.Combine(folder, name + ".png");
    ScreenCapture.Capture(path);
    host.RunFrame();
    Console.WriteLine("wrote " + path);
}

// Steps the game without drawing until the moment comes, then a little longer.
static void Forward(Func<bool> until, float extraSeconds)
{
    for (int i = 0; i < 60 * 120 && !until(); i++) Loop.Step();
    for (int i = 0; i < (int)(extraSeconds * 60); i++) Loop.Step();
}
