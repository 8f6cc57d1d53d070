namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The player's trainer stepping into the ring as a fighter body: the trainer's own figure, in the
/// tracksuit the player knows, on the boxer's skeleton, so it moves and punches like any fighter model.
/// </summary>
public sealed class TrainerFighter : Behaviour
{
    public int[] trainerModel = { 0, 1, 2, 3 };
    public Animator anim;

    /// <summary>The model object a fighter wears when the trainer is the opponent.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var obj = SceneObject.Create(BoxerRig.Root, parent);
        obj.AddComponent<TrainerFighter>();
        return obj;
    }

    protected override void Awake()
    {
        anim = Object.GetComponent<Animator>();
        if (anim != null) anim.Controller = null;
        int number = Math.Clamp(Keys.Trainer.Get(), 0, trainerModel.Length - 1);
        var trainer = PeopleModels.Trainer(trainerModel[number], Object);
        // The skeleton's two halves (chest with head and arms, hips with legs) become this model's.
        var body = trainer.GetChild(0)?.GetChild(0);
        if (body != null)
        {
            while (body.ChildCount > 0) body.GetChild(0).SetParent(Object);
        }
        SceneObject.Destroy(trainer);
        Object.AddComponent<AnimationEvents>();
        anim ??= Object.AddComponent<Animator>();
        anim.Controller = FighterAnimations.Boxer;
    }
}
