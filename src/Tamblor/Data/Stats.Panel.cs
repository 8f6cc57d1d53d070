#nullable enable

using System.Globalization;
using System.Numerics;

namespace Tamblor.Data;

/// <summary>The panel: one bar per trained attribute, a level gained each time a bar is full.</summary>
public sealed partial class Stats
{
    public const int Punch = 0, Defense = 1, Stamina = 2;
    private const float BarHeight = 45f;

    /// <summary>Which attributes this workout trains; the workout sets them before the first frame.</summary>
    public bool upgradePunch, upgradeDefense, upgradeStamina;

    /// <summary>The bars drain when the player stops working.</summary>
    public bool decreaseOverTime;
    public float decreaseStatsTimer = 1f;
    public float decreaseStatsSpeed = 0.2f;

    private readonly Track punch = new("Punch", Keys.PunchPoints, Keys.BasePunch);
    private readonly Track defense = new("Defense", Keys.DefensePoints, Keys.BaseDefense);
    private readonly Track stamina = new("Stamina", Keys.StaminaPoints, Keys.BaseStamina);
    private readonly Track[] tracks;

    /// <summary>Raised when filling the defense bar gains a level (the push-up workout hides its tap prompt).</summary>
    public event Action? defenseBarFilled;

    public float initPunchLevel => punch.init;
    public float punchLevel => punch.level;
    public float punchGains => punch.gains;
    public float initDefenseLevel => defense.init;
    public float defenseLevel => defense.level;
    public float defenseGains => defense.gains;
    public float initStaminaLevel => stamina.init;
    public float staminaLevel => stamina.level;
    public float staminaGains => stamina.gains;

    /// <summary>The width of a bar (1 when empty), or 0 when the panel has no such bar.</summary>
    public float BarWidth(int statType) => tracks[statType].bar?.SizeDelta.X ?? 0f;

    public Stats() => tracks = new[] { punch, defense, stamina };

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        foreach (var track in tracks)
        {
            track.FindObjects(Object);
            track.init = track.level = track.points.Get();
        }
        UpdateStats();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        doubled = false;
        changedStats = false;
    }

    private bool IsTrained(Track track) =>
        track == punch ? upgradePunch : track == defense ? upgradeDefense : upgradeStamina;

    public void UpdateStats()
    {
        foreach (var track in tracks)
        {
            if (!IsTrained(track) || track.label == null) continue;
            float total = track.init + track.gains + track.baseAttribute.Get();
            track.label.Text = Localize.Text(track.word) + ": " + total.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void FillPunchBar(float amount) => Fill(Punch, amount);
    public void FillDefenseBar(float amount) => Fill(Defense, amount);
    public void FillStaminaBar(float amount) => Fill(Stamina, amount);

    private void Fill(int statType, float amount)
    {
        decreaseStatsTimer = 0f;
        var track = tracks[statType];
        if (track.bar == null) return;
        float width = track.bar.SizeDelta.X + amount;
        track.bar.SizeDelta = new Vector2(width, BarHeight);
        if (width < track.BackgroundWidth) return;
        LevelUp(statType);
        if (statType == Defense) defenseBarFilled?.Invoke();
    }

    public void LevelUp(int statType)
    {
        changedStats = true;
        var track = tracks[statType];
        track.level += 1f;
        track.gains = track.level - track.init;
        if (track.bar != null) track.bar.SizeDelta = new Vector2(1f, BarHeight);
        UpdateStats();
        Audio.controller?.Play("levelUp");
        GetComponent<Animator>()?.Play("statsUp");
    }

    protected override void Update()
    {
        if (!decreaseOverTime) return;
        decreaseStatsTimer += 3f * Time.DeltaTime;
        if (decreaseStatsTimer < 1f) return;
        float t = decreaseStatsSpeed * Time.DeltaTime;
        foreach (var track in tracks)
            if (track.bar != null) track.bar.SizeDelta = new Vector2(MathUtil.Lerp(track.bar.SizeDelta.X, 0f, t), BarHeight);
    }

    /// <summary>Doubles this workout's gains, once (the reward of a video).</summary>
    public void DoublePoints()
    {
        if (doubled) return;
        foreach (var track in tracks)
            if (IsTrained(track)) track.gains *= 2f;
        UpdateStats();
        doubled = true;
    }

    /// <summary>Stores the workout's result: all three points, the training count, the gloves earned.</summary>
    public void SaveStats(bool doubleGains)
    {
        foreach (var track in tracks) track.points.Set(track.init + track.gains);
        if (Career.currentChampionship != 0) Keys.TrainingCount.Increment();
        UnlockAttributeGloves();
    }

    /// <summary>The gloves earned by attribute totals (base plus points); no new-item badge.</summary>
    public static void UnlockAttributeGloves()
    {
        float p = Keys.PunchPoints.Get() + Keys.BasePunch.Get();
        float d = Keys.DefensePoints.Get() + Keys.BaseDefense.Get();
        float s = Keys.StaminaPoints.Get() + Keys.BaseStamina.Get();
        if (p >= 30f) Keys.Gloves(4).SetOnce();
        if (d >= 30f) Keys.Gloves(5).SetOnce();
        if (s >= 30f) Keys.Gloves(6).SetOnce();
        // Stamina has to pass the top, the other two may just reach it.
        if (s > 99f && d >= 99f && p >= 99f) Keys.Gloves(10).SetOnce();
    }

    /// <summary>One attribute of the panel: the stored points, the levels gained, its label and bar.</summary>
    private sealed class Track
    {
        public readonly string word;
        public readonly FloatKey points, baseAttribute;
        public float init, level, gains;
        // Each is missing where the scene shows no such attribute.
        public Label? label;
        public RectTransform? bar, background;

        public Track(string word, FloatKey points, FloatKey baseAttribute)
        {
            this.word = word;
            this.points = points;
            this.baseAttribute = baseAttribute;
        }

        /// <summary>The scene names them "PunchLabel", "PunchBar", ...; a bar's background is its parent.</summary>
        public void FindObjects(SceneObject panel)
        {
            label = Find(panel, word + "Label")?.GetComponent<Label>();
            bar = Find(panel, word + "Bar")?.GetComponent<RectTransform>();
            background = bar?.Object.Parent?.GetComponent<RectTransform>();
        }

        private static SceneObject? Find(SceneObject panel, string name) => panel.FindDeep(name) ?? UI.Find(name);

        public float BackgroundWidth => background?.Size.X ?? float.MaxValue;
    }
}
