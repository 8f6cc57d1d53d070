namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The player's trainer stepping into the ring as a fighter body: the trainer's own figure, in the
/// tracksuit the player knows, on the boxer's skeleton, so it moves and punches like any fighter model.
/// </summary>
public sealed class TrainerFighter : Behaviour
{
    public int[] trainerModel = { 0, 1, 2, 3 };
    public Animator anim;

    /// <summary>
    /// The model object a fighter wears when the trainer is the opponent, complete when it returns
    /// (the fighter reads its head and hands at once, before this object's own set-up runs).
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        var obj = SceneObject.Create(BoxerRig.Root, parent);
        obj.AddComponent<TrainerFighter>().TakeTrainersBody();
        return obj;
    }

    private void TakeTrainersBody()
    {
        int number = Math.Clamp(Keys.Trainer.Get(), 0, trainerModel.Length - 1);
        var trainer = PeopleModels.Trainer(trainerModel[number], Object);
        // The skeleton's two halves (chest with head and arms, hips with legs) become this model's,
        // and so do the names of its parts.
        var body = Person.Body(trainer);
        if (body != null)
        {
            foreach (var half in body.Children.ToArray()) half.SetParent(Object);
            BoxerSlots.Of(body)?.MoveTo(Object);
        }
        SceneObject.Destroy(trainer);
    }

    protected override void Awake()
    {
        anim = Object.GetComponent<Animator>();
        if (anim != null) anim.Controller = null;
        // The fighter wearing this model may have given it its animation events already.
        if (Object.GetComponent<AnimationEvents>() == null) Object.AddComponent<AnimationEvents>();
        anim ??= Object.AddComponent<Animator>();
        anim.Controller = FighterAnimations.Boxer;
    }
}
