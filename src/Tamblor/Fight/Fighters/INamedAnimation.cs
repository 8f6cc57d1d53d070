namespace Tamblor;

/// <summary>
/// A piece of the match display that plays short named animations ("healthDown", "blocked",
/// "drainedStamina"): what a fighter needs from its side's info panel and stamina panel.
/// </summary>
public interface INamedAnimation
{
    void Play(string animationName);
    bool IsPlaying { get; }
}
