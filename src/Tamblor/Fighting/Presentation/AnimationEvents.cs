namespace Tamblor.Fighting.Presentation;

/// <summary>
/// Sits on every fighter model next to its animator and answers the clips' events: the landing of
/// each punch and the end of a hit reaction go to the fighter; a body hitting the floor sounds as
/// the venue's floor does and shakes the camera; a rope's turn tells the jump-rope workout.
/// </summary>
public sealed class AnimationEvents : Behaviour
{
    public Character character;
    public SceneObject upperBody;
    public SceneObject head;

    /// <summary>The jump-rope workout listens for the rope passing under the feet.</summary>
    public static event Action canJumpRope, cantJumpRope;

    protected override void Awake()
    {
        var parts = BoxerSlots.Of(Object);
        upperBody = parts?.upperBody;
        head = parts?.head;
    }

    protected override void Start() => character ??= Object.Parent?.Parent?.GetComponent<Character>();

    public static void ResetStatics()
    {
        canJumpRope = null;
        cantJumpRope = null;
    }

    public void HitJab() => character?.Hit(character.fighterNumber, PunchType.jab);
    public void HitCross() => character?.Hit(character.fighterNumber, PunchType.cross);
    public void HitHook() => character?.Hit(character.fighterNumber, PunchType.hook);
    public void HitUppercut() => character?.Hit(character.fighterNumber, PunchType.uppercut);

    /// <summary>The end of a hit reaction: back in balance (the referee keeps to its own rules).</summary>
    public void recoverConscience()
    {
        if (character != null && !character.isReferee) character.RecoverCapabilities();
    }

    /// <summary>The floor impact of a knockdown: boards in the club, concrete in the bar, canvas elsewhere.</summary>
    public void Fall()
    {
        var audio = Audio.controller;
        if (audio != null)
        {
            switch (Fight.scenario)
            {
                case Scenario.Club:
                    audio.Play("hitFloor03");
                    audio.Play("objectHit");
                    break;
                case Scenario.Bar: audio.Play("hitFloor02"); break;
                default: audio.Play("hitFloor01"); break;
            }
        }
        Cam.controller?.Shake();
    }

    public void Faceplant() => Audio.controller?.Play("hitJab");

    public void CanJumpRope() => canJumpRope?.Invoke();

    public void CantJumpRope() => cantJumpRope?.Invoke();
}
