using System.Numerics;

namespace Tamblor.Menus.Common;

/// <summary>
/// How a menu button shows that it is the one a key would press: the focused or hovered button turns
/// gold with black letters and grows a little, a plain sign from across the room; a button for a
/// mode still being built is grey and says "COMING".
/// </summary>
public sealed class MenuButtonLook : Behaviour
{
    public const float litScale = 1.06f;

    public Button button;
    public UIImage plate;
    public Label caption;
    public Color normalColor = MenuStyle.Plate;
    public Color normalText = Color.White;
    public bool isLit;

    private bool wasPressed;

    protected override void LateUpdate()
    {
        if (button == null || plate == null) return;
        bool usable = button.IsInteractable();
        bool lit = usable && (button.IsFocused || button.IsHovered || button.IsPressed);
        bool changed = lit != isLit || button.IsPressed != wasPressed;
        isLit = lit;
        wasPressed = button.IsPressed;
        plate.Color = !usable ? MenuStyle.Disabled : isLit ? MenuStyle.Gold : normalColor;
        if (caption != null) caption.Color = !usable ? MenuStyle.Muted : isLit ? MenuStyle.Ink : normalText;
        // Only on a change, so a button's own animation (a pulse) can play between changes.
        if (!changed) return;
        float k = isLit ? (button.IsPressed ? 0.98f : litScale) : 1f;
        plate.RectTransform.Scale = new Vector2(k, k);
    }
}
