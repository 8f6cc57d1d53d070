using System.Numerics;

namespace Tamblor.Menus.QuickFight;

/// <summary>
/// The choice of one side's fighter: its carousel, placed for the screen's shape, the name under it,
/// and the arrows that step through the catalogue. Side 0 opens on the player's own fighter, side 1
/// on one of the catalogue's fighters from number 4 up.
/// </summary>
public sealed class FighterSelector : Behaviour
{
    public static readonly string[] punchTypes = ShadowBoxer.punchTypes;

    public int fighterNumber;
    public int currentFighter = -1;
    public FighterCarousel fighterModels;
    public Label fighterName;
    public Label fighterDetails;
    /// <summary>Where the carousel stands on screens of no class of its own.</summary>
    public Vector3 placedPosition;

    private int placedFor = -1;

    /// <summary>The carousel's place for each side on the screen shapes that have one.</summary>
    public static Vector3? PositionFor(int aspectClass, int side)
    {
        float x = aspectClass switch { 17 => 0.95f, 20 => 1.1f, >= 21 => 1.2f, _ => float.NaN };
        if (float.IsNaN(x)) return null;
        return new Vector3(side == 0 ? -x : x, MenuBackdrop.CanvasHeight, 0.9f);
    }

    protected override void Start()
    {
        Place();
        int count = fighterModels?.count ?? FighterRoster.Count;
        // The step below moves one on: side 0 lands on the player's own fighter, side 1 on 4 or more.
        currentFighter = fighterNumber == 0 ? -1 : Rand.Range(3, count - 1);
        NextFighter();
    }

    protected override void LateUpdate()
    {
        if (placedFor != ScreenRatioAdapter.aspect) Place();
    }

    private void Place()
    {
        placedFor = ScreenRatioAdapter.aspect;
        if (fighterModels == null) return;
        fighterModels.Object.Position = PositionFor(placedFor, fighterNumber) ?? placedPosition;
    }

    public void NextFighter() => Step(1, "Right Arrow");

    public void PreviousFighter() => Step(-1, "Left Arrow");

    private void Step(int by, string key)
    {
        int count = fighterModels?.count ?? FighterRoster.Count;
        if (currentFighter >= 0) fighterModels?.Hide(currentFighter);
        currentFighter = ((currentFighter + by) % count + count) % count;
        Show();
        MyLog.Info("<color=magenta>FIGHTER(" + fighterNumber + ") has changed to: " + currentFighter + " after pressing " + key + "</color>");
    }

    private void Show()
    {
        fighterModels?.Show(currentFighter);
        if (fighterName != null) fighterName.Text = ShownName().ToUpperInvariant();
        if (fighterDetails != null) fighterDetails.Text = Details(currentFighter);
    }

    /// <summary>The name of the fighter shown: the player's saved name for number 0, else the catalogue's.</summary>
    public string ShownName()
    {
        if (References.instance == null)
        {
            MyLog.Warning("<color=brown><b>!!! References.instance is missing !!! </b></color>");
            return Localize.Text("Fighter");
        }
        if (currentFighter == FighterRoster.Player)
        {
            string saved = Keys.Name.Get();
            return saved.Length > 0 ? saved : References.fighterName[FighterRoster.Player];
        }
        return References.fighterName[currentFighter];
    }

    /// <summary>A line under the name: the nation and the way the fighter boxes.</summary>
    public static string Details(int number)
    {
        if (number == FighterRoster.Player) return Localize.Text("YOUR FIGHTER");
        int nation = References.fighterNation[number];
        string style = References.fighterStyle[number] switch
        {
            FightStyle.swarmer => "Swarmer",
            FightStyle.outboxer => "Out-boxer",
            FightStyle.slugger => "Slugger",
            _ => "Boxer-puncher",
        };
        string from = nation >= 0 && nation < References.nations.Length ? Localize.Text(References.nations[nation]) + "  ·  " : "";
        return from + Localize.Text(style);
    }

    /// <summary>The confirm button: this side's fighter goes into the match set-up.</summary>
    public void Save()
    {
        MyLog.Info("Fighter " + (fighterNumber + 1) + ": " + ShownName());
        Fight.fighterModel[fighterNumber] = currentFighter;
        Fight.isChampionship = false;
    }
}
