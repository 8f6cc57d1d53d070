#nullable enable

namespace Tamblor.Data;

/// <summary>
/// Lays out every catalogue fighter model, hidden, under its object, for the selection screens
/// to show one at a time.
/// </summary>
public sealed class FighterModels : Behaviour
{
    public readonly List<SceneObject> models = new();

    protected override void Awake()
    {
        References.instance ??= SceneManager.Find(References.ObjectName)?.GetComponent<References>();
        for (int number = 0; number < FighterRoster.Count; number++)
        {
            var model = BoxerModel.ForFighter(number, Object);
            model.LocalPosition = System.Numerics.Vector3.Zero;
            model.LocalEuler = new System.Numerics.Vector3(0, 15, 0);
            model.SetActive(false);
            BloodMarks.Create(BoxerSlots.Of(model).head);
            models.Add(model);
        }
    }
}
