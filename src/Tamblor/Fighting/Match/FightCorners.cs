using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The venue's people and sky around the fight: a trainer in each corner, the judges' table where the
/// venue has one, and the city's blue sky behind the fight's cameras.
/// </summary>
public partial class Fight
{
    /// <summary>The catalogue number of the player's trainer.</summary>
    public int fighterOneTrainer;

    public static readonly Vector3 playerTrainerPosition = new(-3.7f, 0, 0.6f);
    public static readonly Vector3 playerTrainerPositionInBar = new(-3.8f, 0, 2.8f);
    public static readonly Vector3 opponentTrainerPosition = new(3.7f, 0, 2.3f);
    public static readonly Color citySky = Color.FromBytes(100, 150, 200, 0);

    public Vector3 ringGirlPos = new(-5.5f, 0, 0);
    public Vector3 ringGirlEuler = new(0, 90, 0);

    /// <summary>The ring girl's place outside the ropes at each venue; none in a club run or the first fight.</summary>
    private void PlaceRingGirl()
    {
        if (ringGirl == null) return;
        if (isKOTC || isTutorial)
        {
            ringGirl.Object.SetActive(false);
            return;
        }
        switch (scenario)
        {
            case 0: ringGirlPos = new Vector3(-3.6f, 0, -1.5f); break;
            case 2: ringGirlPos = new Vector3(-4f, 0, 4f); ringGirlEuler = new Vector3(0, 135, 0); break;
            case 4: ringGirlPos = new Vector3(-5f, 0, 0); break;
        }
        ringGirl.place = ringGirlPos;
        ringGirl.turn = ringGirlEuler;
        ringGirl.PutBack();
    }

    /// <summary>Called once both fighters exist: each trainer follows its own side's fighter.</summary>
    private void SetUpTrainers()
    {
        if (!isTutorial && !isKOTC) ShowJudges(true);
        else ShowJudges(false);
        if (scenario == Scenario.City) SetCameraBlueSky();
        PlaceRingGirl();
        if (trainerFight || isTutorial || isKOTC || fighterModel[1] == FighterRoster.Trainer) return;
        fighterOneTrainer = Keys.Trainer.GetIndex(PeopleModels.TrainerCount);
        bool bar = scenario == Scenario.Bar;
        trainer[0] = CornerTrainer(0, fighterOneTrainer, bar ? playerTrainerPositionInBar : playerTrainerPosition, bar ? 135 : 105);
        int other = Rand.Range(0, PeopleModels.TrainerCount - 1);
        if (other >= fighterOneTrainer) other++;
        trainer[1] = CornerTrainer(1, other, opponentTrainerPosition, -130);
    }

    private static Trainer CornerTrainer(int side, int model, Vector3 position, float turn)
    {
        var person = PeopleModels.Trainer(model, null);
        person.Name = "Trainer" + side;
        person.Position = position;
        person.Euler = new Vector3(0, turn, 0);
        var body = Person.Body(person);
        var anim = body.GetComponent<Animator>() ?? body.AddComponent<Animator>();
        anim.Controller = TrainerAnimations.Controller;
        var trainer = person.AddComponent<Trainer>();
        trainer.trainerNumber = side;
        return trainer;
    }

    /// <summary>No judges' table in a club run or in the first fight, which no judge decides.</summary>
    private void ShowJudges(bool show)
    {
        foreach (var j in judge) j?.Object.SetActive(show);
    }

    public void SetCameraBlueSky()
    {
        foreach (var c in fighterCamera) SetBackground(c, citySky);
        SetBackground(intervalCamera, citySky);
        SetBackground(finalCamera, citySky);
        SetBackground(judgeCamera, citySky);
    }

    private static void SetBackground(SceneObject cameraObject, Color colour)
    {
        var camera = cameraObject?.GetComponentInChildren<Camera>(true);
        if (camera != null) camera.Background = colour;
    }
}
