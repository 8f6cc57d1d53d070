namespace Tamblor.Presentation;

/// <summary>Keeps its object turned to the main camera (labels and cards in the 3D picture).</summary>
public sealed class FaceCamera : Behaviour
{
    protected override void LateUpdate()
    {
        var main = Camera.Main;
        if (main != null) Object.LookAt(main.Object.Position);
    }
}
