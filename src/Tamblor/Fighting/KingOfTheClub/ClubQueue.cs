using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>
/// The club fighters of one run, in the order they enter, and their figures waiting in a line
/// beside the ring. Each batch adds as many fighters as the run has opponents.
/// </summary>
public sealed class ClubQueue
{
    /// <summary>Below this length a queue never holds the same fighter twice.</summary>
    public const int NoRepeatLength = 20;

    /// <summary>Where the line of waiting fighters stands, beside the ring.</summary>
    public static readonly Vector3 LineStart = new(2.6f, 0, 3.1f);

    public readonly List<int> clubFighters = new();
    public int sortCount;
    public SceneObject fighterQueue;
    private readonly List<SceneObject> waiting = new();

    public int Count => clubFighters.Count;
    public int this[int index] => clubFighters[index];

    /// <summary>
    /// A fighter for the end of the queue: never the player's own model nor the trainer, and no
    /// repeat while the queue is short enough to have room for everyone.
    /// </summary>
    public static int PickFighter(IReadOnlyList<int> queue, int playerModel)
    {
        var pool = Championships.ClubFighters;
        while (true)
        {
            int candidate = pool[Rand.Range(0, pool.Length)];
            if (candidate == playerModel || candidate == FighterRoster.Trainer) continue;
            if (queue.Count < NoRepeatLength && queue.Contains(candidate)) continue;
            return candidate;
        }
    }

    /// <summary>Adds a batch of <paramref name="batch"/> fighters and stands their figures in the line.</summary>
    public void SortClubFighters(int batch, int playerModel, Vector3 ringPosition, Func<int, SceneObject, SceneObject> buildModel)
    {
        MyLog.Info("Sorting Club Fighters");
        if (fighterQueue == null)
        {
            MyLog.Info("Creating fighterQueue");
            fighterQueue = SceneObject.Create("FighterQueue");
            // The line runs along the far side of the ring, in front of the crowd, so the player sees who is next.
            fighterQueue.Position = LineStart;
        }
        for (int k = 0; k < batch; k++)
        {
            MyLog.Info("Selecting the next randomClubFighter");
            int model = PickFighter(clubFighters, playerModel);
            clubFighters.Add(model);
            // The line goes on behind the last fighter, so the next to enter always stands nearest the ring.
            var holder = SceneObject.Create("FighterOnQueue", fighterQueue);
            holder.LocalPosition = new Vector3(-(clubFighters.Count - 1) - 3, 0, 0) + ringPosition;
            WaitingFigure(model, holder, buildModel);
            waiting.Add(holder);
        }
        sortCount++;
    }

    /// <summary>The figure of the fighter at a place in the queue leaves the line, and the line steps up.</summary>
    public void Enter(int index)
    {
        if (index < waiting.Count) waiting[index].SetActive(false);
        if (index > 0 && fighterQueue != null) fighterQueue.LocalPosition += Vector3.UnitX;
    }

    /// <summary>Figures still standing in the line.</summary>
    public int WaitingCount => waiting.Count(w => w.ActiveSelf);

    public bool IsWaiting(int index) => index < waiting.Count && waiting[index].ActiveSelf;

    private static void WaitingFigure(int model, SceneObject holder, Func<int, SceneObject, SceneObject> buildModel)
    {
        var body = buildModel?.Invoke(model, holder);
        if (body == null) return;
        holder.LocalEuler = new Vector3(0, 90, 0);
        var anim = body.GetComponent<Animator>() ?? body.AddComponent<Animator>();
        anim.Controller ??= FighterAnimations.Referee;
        anim.Play("refereeIdle");
        // Bare knuckles in the club: the waiting fighters stand without their gloves.
        var parts = BoxerSlots.Of(body);
        if (parts == null) return;
        foreach (var hand in parts.gloveHolder) hand?.SetActive(false);
    }
}
