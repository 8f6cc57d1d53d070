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
        anim.Controller ??= FighterAnimations.Boxer;
        var boxer = model.AddComponent<ShadowBoxer>();
        boxer.anim = anim;
        boxer.withSound = withSound;
        return boxer;
    }

    protected override void OnEnable()
    {
        anim?.Play("fightStance");
        StartSequence(Routine());
    }

    private IEnumerator Routine()
    {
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
        anim.SetTrigger(trigger);
        if (withSound) Audio.controller?.Play("punch");
    }
}
