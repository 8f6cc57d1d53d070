using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// Sits on the fighter's model next to its animator and passes the clips' events to the fighter:
/// the landing of each punch and the end of a hit reaction.
/// </summary>
public sealed class FighterModelEvents : Behaviour
{
    public Character character;

    public void HitJab() => character?.Hit(character.fighterNumber, PunchType.jab);
    public void HitCross() => character?.Hit(character.fighterNumber, PunchType.cross);
    public void HitHook() => character?.Hit(character.fighterNumber, PunchType.hook);
    public void HitUppercut() => character?.Hit(character.fighterNumber, PunchType.uppercut);

    /// <summary>The end of a hit reaction: back in balance (the referee keeps to its own rules).</summary>
    public void recoverConscience()
    {
        if (character != null && !character.isReferee) character.RecoverCapabilities();
    }
}
