using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// What comes into the ring from outside: objects the crowd throws at the healthier fighter late in a
/// round (one a round at most, never twice the same kind or on the same spot in a fight), and the
/// medkits thrown to a club fighter in trouble.
/// </summary>
public partial class Fight
{
    public const float throwableDamage = 10f;
    public const int throwWindowSeconds = 20;

    public bool canThrowObject;
    public int thrownObjects;
    public int objectModel;
    public Vector3 objectTargetPosition, objectAngle;
    public readonly List<Vector3> previousObjectPositions = new();
    public readonly List<int> previousObjectModels = new();
    public SceneObject throwTarget;
    /// <summary>The round whose last 20 s renewed the allowance to throw.</summary>
    private int renewedForRound;

    public void EnableThrowables() => canThrowObject = true;

    /// <summary>At the start of a punch or after a computer's step: maybe an object flies in.</summary>
    public void ThrowObject()
    {
        if (time < throwWindowSeconds && renewedForRound != round)
        {
            renewedForRound = round;
            thrownObjects = 0;
        }
        if (time >= throwWindowSeconds || isCountingDown || isKnockedDown || isPaused || isTutorial || hasEnded) return;
        if (!canThrowObject || thrownObjects > 0 || Rand.Range(0, 2) != 0) return;
        if (previousObjectModels.Count >= Throwables.Count) return;
        objectModel = Rand.Range(0, Throwables.Count);
        while (previousObjectModels.Contains(objectModel)) objectModel = Rand.Range(0, Throwables.Count);
        if (Rand.Range(0, 2) != 0) return;
        var target = fighter[0].health > fighter[1].health ? fighter[0] : fighter[1];
        objectTargetPosition = target.curPosition;
        objectAngle = target.Object.Euler;
        if (previousObjectPositions.Contains(objectTargetPosition)) return;
        StartSequence(Throw());
    }

    private IEnumerator Throw()
    {
        Audio.controller?.Play("alarm");
        canThrowObject = false;
        throwTarget ??= Throwables.TargetMarker();
        throwTarget.Position = objectTargetPosition + new Vector3(0, 0.1f, 0);
        throwTarget.SetActive(true);
        yield return Wait.Seconds(2f);
        Audio.controller?.Play("throw");
        previousObjectPositions.Add(objectTargetPosition);
        previousObjectModels.Add(objectModel);
        MyLog.Info("<color=yellow><b>!!! An item has been thrown !!!</b></color>");
        Throwables.Build(objectModel, objectTargetPosition, objectAngle);
        StartSequence(CheckHit(throwableDamage));
        thrownObjects++;
    }

    /// <summary>Half a second after landing: the fighter still on the spot takes the hit.</summary>
    public IEnumerator CheckHit(float damage)
    {
        yield return Wait.Seconds(0.5f);
        if (!hasEnded && !isKnockedDown)
        {
            var hit = fighter[0].curPosition == objectTargetPosition ? fighter[0] : fighter[1].curPosition == objectTargetPosition ? fighter[1] : null;
            if (hit != null)
            {
                hit.GetHit(damage, PunchType.throwable);
                ShowOnomatopoeia(hit.Object.Position + new Vector3(0, 2.6f, 0), 0, 1);
                Audio.controller?.Play("jab");
            }
        }
        Audio.controller?.Play("objectHit");
        canThrowObject = true;
        throwTarget?.SetActive(false);
    }

    /// <summary>A club fighter hit below half health: one time in three, a medkit lands on the far side of the ring.</summary>
    public void ThrowMedkit()
    {
        if (!isKOTC || thrownMedKits != 0 || Rand.Range(0, 3) != 0) return;
        Audio.controller?.Play("throw");
        if (medkit == null)
        {
            medkit = Throwables.Medkit();
            medkit.AddComponent<CollectibleItem>();
        }
        else
        {
            medkit.SetActive(true);
        }
        var player = fighter[0].curPosition;
        float x = (player.X >= 0 ? -1 : 1) * Rand.Range(1, 3);
        float z = (player.Z >= 0 ? -1 : 1) * Rand.Range(1, 3);
        medkit.Position = new Vector3(x, player.Y, z);
        StartSequence(RotateAndJumpItem(medkit, 1f));
        thrownMedKits++;
    }

    public IEnumerator RotateAndJumpItem(SceneObject item, float delay)
    {
        yield return Wait.Seconds(delay);
        Audio.controller?.Play("objectHit");
        var collectible = item?.GetComponent<CollectibleItem>();
        if (collectible == null) MyLog.Info("<color=red><b>!!! COULDN'T FIND COLLECTIBLE ITEM !!!</b></color>");
        else collectible.Play();
    }
}
