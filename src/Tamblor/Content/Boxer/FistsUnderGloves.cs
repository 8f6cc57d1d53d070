namespace Tamblor.Content.Boxer;

/// <summary>
/// A bare fist sits wholly inside a glove: while the glove on that hand is drawn, the fist is not
/// (a quarter of a boxer's arm triangles that nobody sees). However the glove comes off (the club's
/// bare knuckles, a destroyed or emptied glove slot), the fist shows again by the next frame
/// (a destroyed glove goes at the end of its step, so its hand is empty for that one frame).
/// </summary>
public sealed class FistsUnderGloves : Behaviour
{
    private readonly MeshRenderer[] fists = new MeshRenderer[2];
    private readonly MeshRenderer[] gloves = new MeshRenderer[2];

    /// <summary>Watches the palms and gloves of a skeleton made by <see cref="BoxerRig.Create"/>.</summary>
    public void Watch(BoxerSlots s)
    {
        for (int i = 0; i < 2; i++)
        {
            fists[i] = s.handPalm[i]?.GetComponent<MeshRenderer>();
            gloves[i] = s.glove[i]?.GetComponent<MeshRenderer>();
        }
        Refresh();
    }

    /// <summary>Whether the glove of hand <paramref name="i"/> (0 left, 1 right) is drawn this frame.</summary>
    public bool Gloved(int i) => gloves[i] is { IsActiveAndEnabled: true, Mesh: not null };

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        for (int i = 0; i < 2; i++)
        {
            if (fists[i] == null || fists[i].IsDestroyed) continue;
            bool show = !Gloved(i);
            if (fists[i].Enabled != show) fists[i].Enabled = show;
        }
    }
}
