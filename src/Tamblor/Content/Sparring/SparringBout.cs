using System.Collections;

namespace Tamblor.Content.Sparring;

/// <summary>
/// Runs the sparring bout around the fighters: the midpoint the referee-less ring looks at, the
/// bars, a fallen player standing again after a breather, and a new bout after the third knockdown.
/// </summary>
public sealed class SparringBout : Behaviour
{
    /// <summary>Seconds a fallen player stays down before standing up again.</summary>
    public float breather = 3f;
    public float restartDelay = 4f;

    private Fight fight;
    private SparringHud hud;
    private bool restarting;

    public void Bars(SparringHud bars) => hud = bars;

    protected override void Awake() => fight = GetComponent<Fight>();

    protected override void OnEnable() => Character.knockedDown += OnKnockedDown;
    protected override void OnDisable() => Character.knockedDown -= OnKnockedDown;

    protected override void Update()
    {
        var a = fight.fighter[0];
        var b = fight.fighter[1];
        if (a == null || b == null) return;
        fight.focus = (a.Object.Position + b.Object.Position) * 0.5f;
        hud?.Refresh();
        if (fight.hasEnded && !restarting)
        {
            restarting = true;
            hud?.ShowResult(a.isFallen ? "YOU LOSE" : "YOU WIN");
            StartSequence(NewBout());
        }
    }

    private void OnKnockedDown(int fighterNumber)
    {
        hud?.ShowResult(fighterNumber == 0 ? "DOWN!" : "KNOCKDOWN!", 1.5f);
        StartSequence(Breather(fight.fighter[fighterNumber]));
    }

    /// <summary>No count here: the slow motion ends, and a fallen player stands again after a breather.</summary>
    private IEnumerator Breather(Character fallen)
    {
        yield return Wait.RealSeconds(1.5f);
        Time.TimeScale = 1f;
        yield return Wait.Seconds(breather);
        if (fallen == fight.fighter[0] && fallen.isFallen && !fight.hasEnded) fallen.GetUp(true);
        yield return Wait.Until(() => fallen == null || !fallen.isFallen || fight.hasEnded);
        fight.isCountingDown = false;
    }

    private IEnumerator NewBout()
    {
        yield return Wait.RealSeconds(restartDelay);
        Time.TimeScale = 1f;
        SceneManager.Load(SparringScene.Name);
    }
}
