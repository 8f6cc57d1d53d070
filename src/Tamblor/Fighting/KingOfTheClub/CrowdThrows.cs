using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>
/// Objects the crowd throws at the fighters late in a round: a marker warns where it will land, on
/// the healthier fighter's spot, and whoever still stands there two seconds later takes the hit.
/// Every kind of object and every spot is used once a fight at most.
/// </summary>
public sealed class CrowdThrows
{
    public const float WarningSeconds = 2f, LandingSeconds = 0.5f;
    public const int LateRoundSeconds = 20;
    public const float Damage = 10f;

    private readonly Fight fight;
    public bool canThrowObject;
    public int objectModel;
    public Vector3 objectTargetPosition, objectAngle;
    public readonly List<Vector3> previousObjectPositions = new();
    public readonly List<int> previousObjectModels = new();
    private SceneObject targetMarker;

    public CrowdThrows(Fight fight) => this.fight = fight;

    public void EnableThrowables() => canThrowObject = true;

    public void ThrowObject()
    {
        if (fight.time >= LateRoundSeconds || fight.isCountingDown || fight.isKnockedDown || fight.isPaused || Fight.isTutorial) return;
        if (!canThrowObject || fight.thrownObjects > 0 || Rand.Range(0, 2) != 0) return;
        if (previousObjectModels.Count >= ThrownProps.Objects.Length) return;

        do objectModel = Rand.Range(0, ThrownProps.Objects.Length);
        while (previousObjectModels.Contains(objectModel));
        if (Rand.Range(0, 2) != 0) return;

        var target = Healthier();
        if (target == null) return;
        objectTargetPosition = target.curPosition;
        objectAngle = target.Object.Euler;
        if (previousObjectPositions.Contains(objectTargetPosition)) return;
        fight.StartSequence(Throw());
    }

    private Character Healthier()
    {
        var f = fight.fighter;
        if (f[0] == null || f[1] == null) return null;
        return f[0].health > f[1].health ? f[0] : f[1];
    }

    private IEnumerator Throw()
    {
        fight.PlaySound("alarm");
        canThrowObject = false;
        ShowMarker(objectTargetPosition + new Vector3(0, 0.1f, 0));
        yield return Wait.Seconds(WarningSeconds);
        fight.PlaySound("throw");
        previousObjectPositions.Add(objectTargetPosition);
        previousObjectModels.Add(objectModel);
        MyLog.Info("<color=yellow><b>!!! An item has been thrown !!!</b></color>");
        var item = ThrownProps.Object(objectModel);
        item.Position = objectTargetPosition;
        item.Euler = objectAngle;
        fight.StartSequence(CheckHit(Damage));
        fight.thrownObjects++;
    }

    /// <summary>The object lands: it hurts whoever stands exactly on its spot, then the crowd may throw again.</summary>
    public IEnumerator CheckHit(float damage)
    {
        yield return Wait.Seconds(LandingSeconds);
        if (!fight.hasEnded && !fight.isKnockedDown)
        {
            foreach (var f in fight.fighter)
            {
                if (f == null || f.isFallen || f.curPosition != objectTargetPosition) continue;
                f.GetHit(damage, PunchType.throwable);
                fight.ShowOnomatopoeia(f.Object.Position + new Vector3(0, 2.7f, 0), 0, 1);
                fight.PlaySound("jab");
                break;
            }
        }
        fight.PlaySound("objectHit");
        canThrowObject = true;
        targetMarker?.SetActive(false);
    }

    /// <summary>A red ring on the canvas where the object will come down.</summary>
    private void ShowMarker(Vector3 at)
    {
        if (targetMarker == null)
        {
            var s = new Scenery("ThrowTarget");
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.Tau / 16f, b = (i + 1) * MathF.Tau / 16f;
                s.Bar(new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.35f, new Vector3(MathF.Cos(b), 0, MathF.Sin(b)) * 0.35f, 0.025f, "#E02020", 4);
            }
            s.Box(Vector3.Zero, new Vector3(0.3f, 0.01f, 0.04f), "#E02020");
            s.Box(Vector3.Zero, new Vector3(0.04f, 0.01f, 0.3f), "#E02020");
            targetMarker = s.Attach(null);
        }
        targetMarker.Position = at;
        targetMarker.SetActive(true);
    }
}
