using System.Collections;
using Tamblor.Engine;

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
        if (fighterNumber == 0 && !fight.hasEnded) StartSequence(PlayerGetsUp());
        hud?.ShowResult(fighterNumber == 0 ? "DOWN!" : "KNOCKDOWN!", 1.5f);
    }

    private IEnumerator PlayerGetsUp()
    {
        yield return Wait.Seconds(breather);
        var player = fight.fighter[0];
        if (player != null && player.isFallen && !fight.hasEnded) player.GetUp(true);
    }

    private IEnumerator NewBout()
    {
        yield return Wait.RealSeconds(restartDelay);
        Time.TimeScale = 1f;
        SceneManager.Load(SparringScene.Name);
    }
}
