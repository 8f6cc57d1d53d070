namespace Tamblor.Fighting.Match;

/// <summary>
/// Every body the match puts in the ring, by model number: the catalogue's boxers, and after them
/// the referees in their outfits, so one builder serves the fighters and the referee alike.
/// </summary>
public static class RingBodies
{
    public const int FirstReferee = 100;
    public const int RefereeCount = 2;

    public static bool IsReferee(int model) => model >= FirstReferee && model < FirstReferee + RefereeCount;

    public static SceneObject Build(int model, SceneObject parent) =>
        IsReferee(model) ? PeopleModels.RefereeBody(model - FirstReferee, parent)
        : model == FighterRoster.Trainer ? TrainerFighter.Build(parent)
        : BoxerModel.ForFighter(model, parent);
}
