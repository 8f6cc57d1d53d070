// Photographs the fight scene at its telling moments in a real window: the intro's split screen,
// a round in progress, a knockdown count with the focus game, and the judges' decision.
// Usage: FightShots OUTPUT_FOLDER [WIDTH HEIGHT [SHOT,SHOT...]] (run under xvfb-run on a machine without a display).

string folder = args.Length > 0 ? args[0] : "fight-shots";
int width = args.Length > 2 ? int.Parse(args[1]) : 1280;
int height = args.Length > 2 ? int.Parse(args[2]) : 720;
var only = args.Length > 3 ? args[3].Split(',') : null;
// LANG=fr_FR.UTF-8 (es, fr, pt, it) photographs the fight in that language.
string language = (Environment.GetEnvironmentVariable("LANG") ?? "en") is { Length: >= 2 } lang ? lang[..2] : "en";
Directory.CreateDirectory(folder);
GameState.Fresh();
Keys.Tutorial.Set(1);
Rand.Seed(3);
var host = new DesktopHost { OneStepPerFrame = true, Width = width, Height = height };
if (!host.Open()) return 1;

Shoot("intro", scenario: 1, rounds: 5, until: m => m.hud.cornerLabel[1].ActiveSelf, extraSeconds: 0.8f);
Shoot("round", scenario: 0, rounds: 5, until: m => m.round == 1 && m.time <= 36, extraSeconds: 0);
Shoot("count", scenario: 0, rounds: 5, until: m => m.round == 1 && m.time <= 40, extraSeconds: 0, then: m =>
{
    m.fighter[0].health = 0;
    m.fighter[0].Fall(PunchType.cross);
    Forward(m, x => x.KOTime == 4, 0.3f);
});
Shoot("interval", scenario: 0, rounds: 5, until: m => m.round == 1 && !m.isCountingDown, extraSeconds: 0, then: m =>
{
    m.time = 1;
    Forward(m, x => x.showingInterval, 3f);
});
Shoot("judges", scenario: 2, rounds: 1, until: m => m.round == 1 && !m.isCountingDown, extraSeconds: 0, then: m =>
{
    m.time = 1;
    Forward(m, x => x.showingJudges, 3.2f);
});
Shoot("result", scenario: 2, rounds: 1, until: m => m.round == 1 && !m.isCountingDown, extraSeconds: 0, then: m =>
{
    m.time = 1;
    Forward(m, x => x.hud.IsGameOverShown, 1f);
});
// The round's numbers and the corner's line, after a round really fought.
Shoot("interval-stats", scenario: 1, rounds: 3, until: m => m.round == 1 && m.time <= 5, extraSeconds: 0, then: m =>
{
    m.time = 1;
    Forward(m, x => x.hud.roundStats.IsAdviceShown, 1f);
});
// The chart of a whole three-round fight.
Shoot("end-chart", scenario: 0, rounds: 3, until: m => m.hasEnded, extraSeconds: 0, then: m => Forward(m, x => x.hud.fightChart.IsShown, 0.6f));
host.Close();
return 0;

void Shoot(string name, int scenario, int rounds, Func<Fight, bool> until, float extraSeconds, Action<Fight> then = null)
{
    if (only != null && !only.Contains(name)) return;
    GameState.Reset();
    if (language is "es" or "fr" or "pt" or "it") Localize.LoadLocalizedText(language + Localize.FileEnding);
    // TEXT_SIZE=125 or 150 photographs it with the larger text of the accessibility settings.
    if (int.TryParse(Environment.GetEnvironmentVariable("TEXT_SIZE"), out int percent)) TextSize.Set(percent);
    Fight.scenario = scenario;
    Fight.isQuickFight = true;
    Fight.quickFightRoundLimit = rounds;
    FightScene.autoplay = true;
    SceneManager.LoadNow(FightScene.Name);
    host.RunFrame();
    var match = Fight.manager;
    Forward(match, until, extraSeconds);
    then?.Invoke(match);
    for (int i = 0; i < 3; i++) host.RunFrame();
    string path = Path.Combine(folder, name + ".png");
    ScreenCapture.Capture(path);
    host.RunFrame();
    Console.WriteLine("wrote " + path);
}

// Steps the game without drawing until the moment comes, then a little longer.
static void Forward(Fight match, Func<Fight, bool> until, float extraSeconds)
{
    for (int i = 0; i < 60 * 600 && !until(match); i++) Loop.Step();
    for (int i = 0; i < (int)(extraSeconds * 60); i++) Loop.Step();
}
