namespace Tamblor.Content.Animations;

/// <summary>
/// The key poses of a boxer: the orthodox guard (left foot and left hand forward, chin down behind
/// the gloves) and what each move reaches from it. The root of the rig stands on the floor facing
/// +Z with the boxer's left on +X; limbs hang along their bone's -Y, so a negative pitch on an
/// upper arm raises it to the front.
/// </summary>
public static class Poses
{
    private const string C = BoxerRig.Chest, H = BoxerRig.Head;
    private const string LUA = BoxerRig.LeftUpperArm, LFA = BoxerRig.LeftForearm, RUA = BoxerRig.RightUpperArm, RFA = BoxerRig.RightForearm;
    private const string LT = BoxerRig.LeftThigh, LS = BoxerRig.LeftShin, RT = BoxerRig.RightThigh, RS = BoxerRig.RightShin;

    public static readonly Pose Guard = new Pose()
        .With(C, 8, -14, 0).With(H, 10, 12, 0)
        .With(LUA, -40, 0, 14).With(LFA, -120, -10, -12)
        .With(RUA, -32, 0, -12).With(RFA, -130, 14, 14)
        .With(LT, -18, 0, 4).With(LS, 20, 0, 0).With(RT, 12, 0, -4).With(RS, 12, 0, 0)
        .Lower(0.04f);

    /// <summary>The low point of the stance's bounce.</summary>
    public static readonly Pose GuardLow = Guard.With(LS, 26, 0, 0).With(RS, 18, 0, 0).With(C, 10, -14, 0).Lower(0.07f);

    /// <summary>The outboxer at distance: hands lower and looser, up on the toes.</summary>
    public static readonly Pose Relaxed = Guard
        .With(C, 3, -18, 0).With(H, 4, 16, 0)
        .With(LUA, -28, 0, 16).With(LFA, -92, -10, -10)
        .With(RUA, -22, 0, -14).With(RFA, -100, 10, 12)
        .Lower(0.01f);

    public static readonly Pose RelaxedLow = Relaxed.With(LS, 24, 0, 0).With(RS, 16, 0, 0).Lower(0.04f);

    /// <summary>Gloves up against the face, elbows in, chin tucked.</summary>
    public static readonly Pose Block = Guard
        .With(C, 14, -6, 0).With(H, 18, 6, 0)
        .With(LUA, -48, 0, 6).With(LFA, -140, -28, -4)
        .With(RUA, -48, 0, -6).With(RFA, -140, 28, 4)
        .Lower(0.09f);

    public static readonly Pose SlipLeft = Block.With(C, 14, -10, 12).With(H, 18, 6, 8).Lower(0.12f);
    public static readonly Pose SlipRight = Block.With(C, 14, -2, -12).With(H, 18, 6, -8).Lower(0.12f);

    // ---- straight punches: the arm reaches out full length, the shoulder and hips turn in ----------

    public static readonly Pose JabReach = Guard
        .With(C, 20, -34, 0).With(H, 4, 30, 0)
        .With(LUA, -92, 0, 2).With(LFA, -2, 0, 0)
        .With(LT, -34, 0, 4).With(LS, 34, 0, 0).With(RT, 24, 0, -4).With(RS, 8, 0, 0)
        .Lower(0.08f, 0.3f);

    public static readonly Pose CrossLoad = Guard.With(C, 8, -22, 0).With(RUA, -28, 0, -16).With(RFA, -134, 10, 10);

    public static readonly Pose CrossReach = Guard
        .With(C, 20, 40, 0).With(H, 2, -32, 0)
        .With(LUA, -30, 0, 10).With(LFA, -128, -10, -10)
        .With(RUA, -92, 0, -2).With(RFA, -2, 0, 0)
        .With(LT, -38, 0, 4).With(LS, 38, 0, 0).With(RT, 14, 0, -6).With(RS, 6, 0, 0)
        .Lower(0.09f, 0.34f);

    // ---- hooks: the elbow comes up level, the fist swings round with the shoulders -----------------

    public static readonly Pose HookLoad = Guard
        .With(C, 10, -36, 0).With(H, 10, 30, 0)
        .With(RUA, -22, 10, -70).With(RFA, -96, 0, 0)
        .Lower(0.07f);

    public static readonly Pose HookImpact = Guard
        .With(C, 12, 46, -6).With(H, 10, -34, 0)
        .With(LUA, -32, 0, 12).With(LFA, -126, -10, -12)
        .With(RUA, -12, 52, -86).With(RFA, -92, 0, 0)
        .With(LT, -28, 0, 4).With(LS, 28, 0, 0).With(RT, 18, 0, -8)
        .Lower(0.09f, 0.24f);

    // ---- uppercuts: dip on the knees, then drive the fist up under the chin ------------------------

    public static readonly Pose UppercutLoad = Guard
        .With(C, 20, -28, 8).With(H, 14, 24, 0)
        .With(RUA, -8, 0, -16).With(RFA, -128, 10, 0)
        .With(LS, 34, 0, 0).With(RS, 28, 0, 0)
        .Lower(0.16f);

    public static readonly Pose UppercutImpact = Guard
        .With(C, -2, 34, -4).With(H, 0, -28, 0)
        .With(LUA, -34, 0, 12).With(LFA, -126, -10, -12)
        .With(RUA, -66, 0, -8).With(RFA, -86, 0, 0)
        .With(LT, -26, 0, 4).With(LS, 20, 0, 0).With(RT, 14, 0, -4).With(RS, 6, 0, 0)
        .Lower(0.02f, 0.3f);

    // ---- charging: the punching hand drawn back, weight on the back foot ---------------------------

    public static readonly Pose ChargeRight = Guard
        .With(C, 6, -40, 0).With(H, 12, 34, 0)
        .With(RUA, -14, -10, -24).With(RFA, -132, 10, 10)
        .With(RT, 20, 0, -4).With(RS, 24, 0, 0)
        .Lower(0.1f, -0.08f);

    // ---- being hit -------------------------------------------------------------------------------

    public static readonly Pose HitJab = Guard.With(H, -24, 14, 0).With(C, -2, -14, 0).Lower(0.04f, -0.04f);
    public static readonly Pose HitCross = Guard.With(H, -32, -18, 6).With(C, -10, -6, 4)
        .With(LUA, -30, 0, 18).With(LFA, -110, -10, -12).Lower(0.05f, -0.1f);
    public static readonly Pose HitHook = Guard.With(H, 2, 52, 18).With(C, 4, 12, 10)
        .With(LUA, -26, 0, 24).With(RUA, -20, 0, -20).Lower(0.06f, -0.04f);
    public static readonly Pose HitUppercut = Guard.With(H, -44, 8, 0).With(C, -18, -10, 0)
        .With(LUA, -18, 0, 22).With(LFA, -90, -10, -12).With(RUA, -16, 0, -22).With(RFA, -92, 10, 12)
        .Lower(0.0f, -0.12f);

    // ---- down on the canvas ------------------------------------------------------------------------

    /// <summary>Knees gone: the first moment of every fall.</summary>
    public static readonly Pose Buckle = Guard
        .With(C, -6, -8, 0).With(H, -20, 0, 0)
        .With(LUA, -10, 0, 30).With(LFA, -40, 0, 0).With(RUA, -10, 0, -30).With(RFA, -40, 0, 0)
        .With(LT, -40, 0, 6).With(LS, 60, 0, 0).With(RT, -30, 0, -6).With(RS, 55, 0, 0)
        .Lower(0.3f, -0.05f);

    /// <summary>Flat on the back, arms out, one knee up.</summary>
    public static readonly Pose LyingOnBack = new Pose()
        .With("", -90, 0, 0).With(C, 0, 0, 0).With(H, -10, 25, 0)
        .With(LUA, -150, 0, 50).With(LFA, -20, 0, 0).With(RUA, -120, 0, -70).With(RFA, -30, 0, 0)
        .With(LT, -40, 0, 10).With(LS, 70, 0, 0).With(RT, -4, 0, -10).With(RS, 4, 0, 0)
        .At("", 0, 0.13f, -0.05f);

    /// <summary>Sitting slumped against the ropes, legs out on the canvas.</summary>
    public static readonly Pose SittingOnRopes = new Pose()
        .With("", -14, 0, 0).With(C, -22, 0, 6).With(H, 30, 20, 10)
        .With(LUA, -10, 0, 60).With(LFA, -30, 0, 0).With(RUA, -16, 0, -54).With(RFA, -40, 0, 0)
        .With(LT, -86, -10, 14).With(LS, 10, 0, 0).With(RT, -80, 10, -18).With(RS, 30, 0, 0)
        .Lower(0.86f, -0.08f).At("", 0, 0, -0.35f);

    /// <summary>Slumped in the corner, both arms hooked over the ropes.</summary>
    public static readonly Pose SittingInCorner = SittingOnRopes
        .With(C, -26, 0, 0).With(H, 36, 0, 0)
        .With(LUA, -40, 0, 100).With(LFA, -40, 0, 0).With(RUA, -40, 0, -100).With(RFA, -40, 0, 0)
        .At("", 0, 0, -0.45f);

    // ---- getting up ----------------------------------------------------------------------------------

    public static readonly Pose SittingUp = new Pose()
        .With("", -20, 0, 0).With(C, 40, 0, 0).With(H, 10, 0, 0)
        .With(LUA, -30, 0, 20).With(LFA, -60, 0, 0).With(RUA, 20, 0, -10).With(RFA, -10, 0, 0)
        .With(LT, -80, 0, 8).With(LS, 100, 0, 0).With(RT, -70, 0, -8).With(RS, 90, 0, 0)
        .Lower(0.8f);

    public static readonly Pose Kneeling = new Pose()
        .With(C, 24, -10, 0).With(H, 0, 0, 0)
        .With(LUA, -30, 0, 14).With(LFA, -70, 0, 0).With(RUA, -10, 0, -14).With(RFA, -40, 0, 0)
        .With(LT, -90, 0, 4).With(LS, 90, 0, 0).With(RT, 0, 0, -4).With(RS, 90, 0, 0)
        .Lower(0.5f);

    // ---- over a fallen opponent ------------------------------------------------------------------

    public static readonly Pose ArmsUp = Guard.With(C, -6, 0, 0).With(H, -16, 0, 0)
        .With(LUA, -20, 0, 160).With(LFA, -20, 0, 0).With(RUA, -20, 0, -160).With(RFA, -20, 0, 0).Lower(0.0f);
    public static readonly Pose FistPump = Guard.With(C, 2, 20, 0).With(H, -8, -16, 0)
        .With(RUA, -30, 0, -150).With(RFA, -70, 0, 0).Lower(0.02f);
    public static readonly Pose ArmsWide = Guard.With(C, -10, 0, 0).With(H, -6, 0, 0)
        .With(LUA, -10, 0, 80).With(LFA, -60, 0, 0).With(RUA, -10, 0, -80).With(RFA, -60, 0, 0).Lower(0.0f);
    public static readonly Pose PointDown = Guard.With(C, 18, -20, 0).With(H, 30, 10, 0)
        .With(LUA, -70, 0, 8).With(LFA, -10, 0, 0).Lower(0.02f);

    // ---- the referee ------------------------------------------------------------------------------

    public static readonly Pose RefereeStand = new Pose()
        .With(C, 4, 0, 0).With(H, 4, 0, 0)
        .With(LUA, -12, 0, 8).With(LFA, -60, 0, -20).With(RUA, -12, 0, -8).With(RFA, -60, 0, 20)
        .With(LT, -4, 0, 4).With(LS, 6, 0, 0).With(RT, -4, 0, -4).With(RS, 6, 0, 0);

    public static readonly Pose RefereeCountUp = RefereeStand.With(C, 20, 0, 0).With(H, 26, 0, 0)
        .With(RUA, -150, 0, -10).With(RFA, -10, 0, 0).Lower(0.12f);
    public static readonly Pose RefereeCountDown = RefereeStand.With(C, 30, 0, 0).With(H, 30, 0, 0)
        .With(RUA, -70, 0, -10).With(RFA, -10, 0, 0).Lower(0.18f);
    public static readonly Pose RefereeStop = RefereeStand.With(LUA, -80, 30, 40).With(LFA, -10, 0, 0)
        .With(RUA, -80, -30, -40).With(RFA, -10, 0, 0);
    public static readonly Pose RefereeRaise = RefereeStand.With(LUA, -10, 0, 172).With(LFA, 0, 0, 0);

    // ---- between rounds and after the fight --------------------------------------------------------

    public static readonly Pose Seated = new Pose()
        .With(C, -10, 0, 0).With(H, 6, 0, 0)
        .With(LUA, -10, 0, 70).With(LFA, -20, 0, 0).With(RUA, -10, 0, -70).With(RFA, -20, 0, 0)
        .With(LT, -88, 0, 10).With(LS, 88, 0, 0).With(RT, -88, 0, -10).With(RS, 88, 0, 0)
        .Lower(0.45f);

    public static readonly Pose Dejected = RefereeStand.With(C, 18, 0, 0).With(H, 30, 0, 0)
        .With(LUA, 0, 0, 4).With(LFA, -8, 0, 0).With(RUA, 0, 0, -4).With(RFA, -8, 0, 0);
}
