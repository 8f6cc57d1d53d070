namespace Tamblor.Fighting.Presentation;

/// <summary>The club's DJ: plays his decks from the first frame.</summary>
public sealed class DJ : Behaviour
{
    protected override void Start()
    {
        var anim = Person.Body(Object)?.GetComponent<Animator>();
        if (anim == null)
        {
            MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", Object);
            return;
        }
        anim.Play("djPlay");
    }
}
