using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The bodies the match creates: child 0 holds the model, child 1 is the point reach is measured from.
/// A body is filled in while hidden so that it wakes up already knowing its side and its place.
/// </summary>
public static class FighterTemplates
{
    public static SceneObject Boxer(int side, SceneObject parent, Vector3 localPosition)
    {
        var obj = Body("Fighter" + side, parent, localPosition);
        var fighter = obj.AddComponent<FighterController>();
        fighter.fighterNumber = side;
        fighter.isCPU = side == 1;
        obj.SetActive(true);
        return obj;
    }

    public static SceneObject Referee(SceneObject parent, Vector3 localPosition)
    {
        var obj = Body("Referee", parent, localPosition);
        var referee = obj.AddComponent<RefController>();
        referee.fighterNumber = 3;
        referee.isReferee = true;
        referee.isCPU = true;
        obj.SetActive(true);
        return obj;
    }

    private static SceneObject Body(string name, SceneObject parent, Vector3 localPosition)
    {
        var obj = SceneObject.Create(name, parent);
        obj.SetActive(false);
        obj.LocalPosition = localPosition;
        SceneObject.Create("Mesh", obj);
        var reach = SceneObject.Create("PunchArea", obj);
        reach.LocalPosition = new Vector3(0, 1.3f, 0.35f);
        return obj;
    }
}
