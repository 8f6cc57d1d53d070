namespace Tamblor.Content.People;

/// <summary>
/// The corner trainer's two moods: "refereeIdle", standing easy with a little sway, and "victory01",
/// both fists pumping over the head. Either is reached from the other by its trigger.
/// </summary>
public static class TrainerAnimations
{
    private const string C = BoxerRig.Chest, H = BoxerRig.Head;
    private const string LUA = BoxerRig.LeftUpperArm, LFA = BoxerRig.LeftForearm, RUA = BoxerRig.RightUpperArm, RFA = BoxerRig.RightForearm;

    private static AnimatorController controller;

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("trainer");
        var layer = c.BaseLayer;
        var stand = Poses.RefereeStand.With(C, 6, 0, 0);
        var sway = stand.With(H, 8, 12, 0).With(C, 8, 4, 0);
        layer.AddState("refereeIdle", FighterClips.Bounce("refereeIdle", stand, sway, 3.2f));
        layer.DefaultState = "refereeIdle";
        var fistsUp = Poses.RefereeStand.With(C, -8, 0, 0).With(H, -18, 0, 0)
            .With(LUA, -20, 0, 150).With(LFA, -60, 0, 0).With(RUA, -20, 0, -150).With(RFA, -60, 0, 0);
        var pump = fistsUp.With(LUA, -20, 0, 170).With(LFA, -20, 0, 0).With(RUA, -20, 0, -170).With(RFA, -20, 0, 0).Lower(-0.04f);
        layer.AddState("victory01", FighterClips.Clip("victory01", 0.6f, true, (0f, fistsUp), (0.3f, pump)));
        foreach (var t in new[] { "refereeIdle", "victory01" }) layer.AddAnyStateTransition(t, 0.2f).OnTrigger(t);
        return c;
    }

    public static void ResetStatics() => controller = null;
}
