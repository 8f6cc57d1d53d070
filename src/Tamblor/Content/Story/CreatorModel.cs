using System.Numerics;

namespace Tamblor.Content.Story;

/// <summary>The game's creator as he shows up in the gym: a charcoal hoodie with the game's red stripe, jeans, white sneakers, a short beard.</summary>
public static class CreatorModel
{
    private static readonly Color Hoodie = Color.FromHex("#33363D");
    private static readonly Color Stripe = Color.FromHex("#C41C24");
    private static readonly Color Denim = Color.FromHex("#2F4B73");
    private static readonly Color Sneaker = Color.FromHex("#F2F2F2");

    public static SceneObject Build(SceneObject parent)
    {
        const int skin = 1;
        var outfit = new Outfit
        {
            Skin = skin, Gender = 0, HairColor = "b", Hair = 2, Beard = 1,
            Top = Clothes.Top("hoodie", skin, false, Hoodie, b =>
            {
                Person.FrontLine(b, 0.30f, 0.012f, Stripe);
                // The hood lying on the shoulders.
                b.Limb(new Vector3(-0.11f, 0.47f, -0.05f), new Vector3(0.11f, 0.47f, -0.05f), 0.05f, 0.05f, Paint.Solid(Hoodie), 0.5f, 8);
            }),
            Sleeve = Clothes.Sleeve(skin, Hoodie, shortSleeve: false),
            LowerSleeve = Clothes.LowerSleeve(skin, Hoodie, Stripe),
            Hand = Clothes.Hand(skin),
            Waist = Clothes.Waist("jeans", Denim, Color.FromHex("#5A3A22")),
            Thigh = Clothes.TrouserLeg(Denim),
            Shin = Clothes.TrouserShin(Denim, Sneaker, sneaker: true),
        };
        return Person.Build("Quillon", outfit, parent);
    }
}
