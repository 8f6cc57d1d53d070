namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The room around the ring: a gym, a stadium, a street, a club or a bar, with its crowd and lights.
/// The stadium also has show lights for the intro and main lights that the intro dims.
/// </summary>
public sealed class Venue : Behaviour
{
    public SceneObject mainLights;
    public SceneObject introLights;

    /// <summary>Builds the venue and its ring for a venue number (0 gym, 1 stadium, 2 city, 3 club, 4 bar).</summary>
    public static Venue Build(int scenario, float ringHeight)
    {
        var root = SceneObject.Create("Venue");
        var venue = root.AddComponent<Venue>();
        Content.Crowd.CrowdDice.Seed(Rand.Range(0, int.MaxValue));
        Ring.Build(root, ringHeight);
        switch (scenario)
        {
            case Scenario.Stadium: Arena.Build(venue, ringHeight); break;
            case Scenario.City: Street.Build(venue, ringHeight); break;
            case Scenario.Club: Club.Build(venue, ringHeight); break;
            case Scenario.Bar: Bar.Build(venue, ringHeight); break;
            default: Gym.Build(venue, ringHeight); break;
        }
        return venue;
    }
}
