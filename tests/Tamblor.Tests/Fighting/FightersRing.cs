using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>
/// A match controller and two boxers face to face on the headless host: the player at (-1, 0, 0)
/// and the computer at (1, 0, 0) (or next to the player, at the centre), both free to move and punch, with their models and animators.
/// </summary>
internal sealed class FightersRing
{
    public readonly HeadlessHost host;
    public readonly Tamblor.Fighting.Match.Fight fight;
    public readonly FighterController player, cpu;

    public FightersRing(int seed = 1, Action before = null, bool cpuDecides = false, bool close = false)
    {
        Reset(seed);
        before?.Invoke();
        host = new HeadlessHost();
        Character.defaultModel = BoxerModel.ForFighter;
        fight = SparringScene.StillMatch("Match");
        player = FighterTemplate.Boxer(0, new Vector3(-1, 0, 0), new Vector3(0, 90, 0));
        cpu = FighterTemplate.Boxer(1, new Vector3(1, 0, 0), new Vector3(0, -90, 0));
        fight.fighter[0] = player;
        fight.fighter[1] = cpu;
        player.opponent = cpu;
        cpu.opponent = player;
        player.canMove = cpu.canMove = true;
        if (close) Put(cpu, Vector3.Zero);
        host.Step(); // the fighters' first frame
        // The computer only decides when the test wants it to.
        if (!cpuDecides) cpu.StopAllSequences();
    }

    public static void Reset(int seed = 1)
    {
        GameState.Fresh();
        Character.defaultModel = null;
        Rand.Seed(seed);
    }

    /// <summary>Places a fighter on a grid point, as if it had walked there.</summary>
    public static void Put(Character f, Vector3 at)
    {
        f.Object.Position = at;
        f.curPosition = f.newPosition = f.oldPosition = at;
    }

    public void Seconds(float s) => host.StepSeconds(s);
}
