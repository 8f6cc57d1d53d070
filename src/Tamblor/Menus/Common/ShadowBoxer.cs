using System.Collections;

namespace Tamblor.Menus.Common;

/// <summary>
/// A boxer in a menu, loose on his feet, throwing a punch now and then: after a first pause of 2 to 5 s,
/// then at a steady pace of 1 to 5 s, both drawn once. The punches are the animator's own triggers.
/// </summary>
public sealed class ShadowBoxer : Behaviour
{
    public static readonly string[] punchTypes = { "jab", "cross", "hook", "uppercut", "leftHook", "leftUppercut" };

    public Animator anim;
    public bool withSound = true;

    /// <summary>Puts the boxer animator on a model and starts the routine.</summary>
    public static ShadowBoxer On(SceneObject model, bool withSound = true)
    {
        var anim = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        var boxer = model.AddComponent<ShadowBoxer>();
        boxer.anim = anim;
        boxer.withSound = withSound;
        return boxer;
    }

    protected override void OnEnable() => StartSequence(Routine());

    private IEnumerator Routine()
    {
        // The first frame shows the boxer in his built guard; the moves are made ready after it, so
        // opening a menu does not wait for them.
        yield return Wait.NextFrame;
        if (anim == null) yield break;
        anim.Controller ??= FighterAnimations.Boxer;
        anim.Play("fightStance");
        yield return Wait.Seconds(Rand.Range(2f, 5f));
        float pace = Rand.Range(1f, 5f);
        while (true)
        {
            Punch(punchTypes[Rand.Range(0, punchTypes.Length)]);
            yield return Wait.Seconds(pace);
        }
    }

    public void Punch(string trigger)
    {
        if (anim == null) return;
        anim.Controller ??= FighterAnimations.Boxer;
        anim.SetTrigger(trigger);
    }

    // The punch clips' landing events: in a menu the glove meets only air, with a whoosh.
    public void HitJab() => Whoosh();
    public void HitCross() => Whoosh();
    public void HitHook() => Whoosh();
    public void HitUppercut() => Whoosh();

    private void Whoosh()
    {
        if (withSound) Audio.controller?.Play("punch");
    }
}
