namespace Tamblor.Fighting.Controls;

/// <summary>The guard button: held down, the boxer of its side keeps the guard up.</summary>
public sealed class DefendButton : Behaviour
{
    public int fighterNumber;

    protected override void Awake()
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        button.OnPress += PointerDown;
        button.OnRelease += PointerUp;
    }

    private Character Boxer => Fight.manager?.fighter[fighterNumber];

    public void PointerDown()
    {
        var boxer = Boxer;
        // While a punch is on its way the guard cannot come up.
        if (boxer == null || !boxer.canBlock) return;
        boxer.Block(true);
    }

    public void PointerUp()
    {
        var boxer = Boxer;
        if (boxer == null || !boxer.canBlock) return;
        boxer.Block(false);
    }
}
