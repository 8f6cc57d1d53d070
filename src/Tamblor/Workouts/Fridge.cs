namespace Tamblor.Workouts;

/// <summary>The gym's old fridge in the corner: it rattles when a workout ends, as if the drinks were calling.</summary>
public sealed class Fridge : Behaviour
{
    public const string ShakeState = "fridgeShake";
    public static Fridge instance;

    public Animator anim;

    protected override void Awake()
    {
        instance = this;
        anim ??= GetComponent<Animator>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Plays the fridge's rattle after <paramref name="delay"/> seconds.</summary>
    public void Shake(float delay) => Invoke(() => anim?.Play(ShakeState), delay);
}
