namespace Tamblor.Content.Story;

/// <summary>
/// How the people of the story's conversations carry themselves while they talk: standing easy
/// ("refereeIdle", "NPCIdle"), a finger pointed at the player ("NPCAngry"), fists up ("NPCFightStance"),
/// a nod ("NPCApproval") and a shake of the head ("NPCDisapproval"). Each is reached by its trigger or
/// played directly; the nod and the shake go back to standing easy.
/// </summary>
public static class SpeakerAnimations
{
    private const string C = BoxerRig.Chest, H = BoxerRig.Head;
    private const string LUA = BoxerRig.LeftUpperArm, LFA = BoxerRig.LeftForearm, RUA = BoxerRig.RightUpperArm, RFA = BoxerRig.RightForearm;

    public static readonly string[] States = { "refereeIdle", "NPCIdle", "NPCAngry", "NPCFightStance", "NPCApproval", "NPCDisapproval", "victory01" };

    private static AnimatorController speaker;

    public static AnimatorController Controller => speaker ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("speaker");
        var layer = c.BaseLayer;
        var stand = Poses.RefereeStand.With(C, 4, 0, 0);
        layer.AddState("refereeIdle", FighterClips.Bounce("refereeIdle", stand, stand.With(H, 8, 12, 0).With(C, 6, 4, 0), 3.2f));
        // Arms folded over the chest, weight on one leg.
        var folded = stand.With(LUA, -40, 30, 10).With(LFA, -110, 0, -40).With(RUA, -40, -30, -10).With(RFA, -110, 0, 40);
        layer.AddState("NPCIdle", FighterClips.Bounce("NPCIdle", folded, folded.With(H, 6, -10, 0).Lower(-0.01f), 3.6f));
        var point = stand.With(C, 10, -12, 0).With(H, 4, -8, 0).With(RUA, -80, -20, -6).With(RFA, -8, 0, 0);
        layer.AddState("NPCAngry", FighterClips.Bounce("NPCAngry", point, point.With(RUA, -70, -20, -6).With(C, 14, -12, 0), 0.5f));
        layer.AddState("NPCFightStance", FighterClips.Bounce("NPCFightStance", Poses.Guard, Poses.GuardLow, 0.9f));
        var nodDown = stand.With(H, 26, 0, 0).With(C, 8, 0, 0);
        layer.AddState("NPCApproval", FighterClips.Clip("NPCApproval", 1.2f, false,
            (0f, stand), (0.25f, nodDown), (0.5f, stand), (0.75f, nodDown), (1.2f, stand))).Then("refereeIdle", 0.2f);
        var left = stand.With(H, 0, -30, 0);
        var right = stand.With(H, 0, 30, 0);
        layer.AddState("NPCDisapproval", FighterClips.Clip("NPCDisapproval", 1.2f, false,
            (0f, stand), (0.2f, left), (0.45f, right), (0.7f, left), (0.95f, right), (1.2f, stand))).Then("refereeIdle", 0.2f);
        var fistsUp = stand.With(C, -8, 0, 0).With(H, -18, 0, 0).With(LUA, -20, 0, 150).With(LFA, -60, 0, 0).With(RUA, -20, 0, -150).With(RFA, -60, 0, 0);
        layer.AddState("victory01", FighterClips.Clip("victory01", 0.6f, true, (0f, fistsUp), (0.3f, fistsUp.With(LFA, -20, 0, 0).With(RFA, -20, 0, 0))));
        layer.DefaultState = "refereeIdle";
        foreach (var state in States) layer.AddAnyStateTransition(state, 0.25f).OnTrigger(state);
        return c;
    }

    public static void ResetStatics() => speaker = null;
}
