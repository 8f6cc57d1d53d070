namespace Tamblor.Content.Boxer;

/// <summary>Builds dressed boxer models: a catalogue fighter from its look, or the player's own.</summary>
public static class BoxerModel
{
    /// <summary>A boxer wearing <paramref name="look"/>, standing in guard, under <paramref name="parent"/>.</summary>
    public static SceneObject Build(FighterLook look, int gender, SceneObject parent = null, string name = BoxerRig.Root)
    {
        var model = BoxerRig.Create(parent, name);
        Dress(model, look, gender);
        BoxerRig.ApplyGuardPose(model);
        return model;
    }

    /// <summary>Dresses an existing rig from a look. Siren gear shows its red and blue lights steady; only the player's blinks.</summary>
    public static void Dress(SceneObject model, FighterLook look, int gender)
    {
        var s = BoxerSlots.Of(model);
        BoxerWardrobe.ShowBuild(s, look.Body);
        BoxerWardrobe.ShowBody(s, look.Skin, gender);
        BoxerWardrobe.ShowHair(s, look.HairColor, look.Hair, look.Beard);
        if (look.Gloves == Kit.Gloves.Siren) BoxerWardrobe.ShowGloves(s, BoxerParts.sirenRedGlove, BoxerParts.sirenBlueGlove, false);
        else BoxerWardrobe.ShowGloves(s, BoxerParts.gloves[look.Gloves], BoxerParts.gloves[look.Gloves], look.Gloves == Kit.Gloves.Fist);
        if (look.Boots == Kit.Boots.Siren) BoxerWardrobe.ShowBoots(s, BoxerParts.sirenRedBoot, BoxerParts.sirenBlueBoot);
        else BoxerWardrobe.ShowBoots(s, BoxerParts.boots[look.Boots], BoxerParts.boots[look.Boots]);
        BoxerWardrobe.ShowShorts(s, look.Shorts, look.ShortsCategory);
        BoxerWardrobe.ShowAccessory(s, look.Accessory);
    }

    /// <summary>
    /// The model of catalogue fighter <paramref name="fighterModel"/>. Model 0 is the player's own
    /// fighter, dressed from the profile by its <see cref="FighterParameters"/>.
    /// </summary>
    public static SceneObject ForFighter(int fighterModel, SceneObject parent)
    {
        if (fighterModel == FighterRoster.Player)
        {
            var own = BoxerRig.Create(parent, "Player");
            BoxerRig.ApplyGuardPose(own);
            own.AddComponent<FighterParameters>();
            return own;
        }
        int model = fighterModel >= 0 && fighterModel < FighterLooks.All.Length ? fighterModel : 1;
        return Build(FighterLooks.All[model], References.fighterGender[model], parent, References.fighterName[model]);
    }

    /// <summary>The belt of a championship as a separate object (the champion's podium puts it on).</summary>
    public static SceneObject Belt(int championship, SceneObject parent)
    {
        var belt = SceneObject.Create("Belt", parent);
        MeshRenderer.Attach(belt, BoxerParts.belts[championship], GearAtlas.Material);
        return belt;
    }
}
