/*
 * Builds the tutorial's panels and hint markers under the match canvas and hands them to a
 * TutorialPanels component, which shows and hides them later. Build creates the movement card, the
 * stamina window and one marker per button, then registers the drop-in clip on the fight info
 * panel. Panels and markers are left inactive, with their entrance or pulse clips registered but
 * not started. TutorialPanels finds those clips and the OK button by name, so the strings here and
 * there must stay equal. Key caps, arrows and rings are drawn from plain panels and small
 * generated textures.
 */
using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>Builds the tutorial's panels on the match display and puts a hint marker on each of the player's buttons.</summary>
public static class TutorialPanelsBuilder
{
    private static readonly Color keyCap = Color.FromBytes(225, 228, 235);
    private static readonly Color keyCapEdge = Color.FromBytes(120, 124, 135);
    private static readonly Color keyText = Color.FromBytes(25, 27, 34);
    private static readonly Color window = new(0.08f, 0.09f, 0.13f, 0.94f);
    private static readonly Color ok = Color.FromBytes(40, 150, 60);

    /// <summary>
    /// Needs a HUD with a canvas and a button set with its faces in place; the pause panel and the
    /// fight info panel may be null.
    /// </summary>
    public static TutorialPanels Build(Fight match, FightHud hud, PunchButtons buttons)
    {
        var root = hud.canvas.Object;
        var panels = root.AddComponent<TutorialPanels>();
        panels.punchButtons = buttons;
        panels.swipePanel = SwipePanel(root);
        // The lesson card sits at the top of the screen, where the match's windows have their titles:
        // drawn beneath them, it never hides the pause window's.
        if (hud.pausePanel != null) panels.swipePanel.SetSiblingIndex(hud.pausePanel.SiblingIndex);
        panels.staminaPanel = StaminaPanel(root, match);
        // Stops at the shorter of the two counts. With three faces, hintMarkers 3 and 4 stay null,
        // which TutorialPanels.ShowButton accepts.
        for (int i = 0; i < TutorialPanels.buttonCount && i < buttons.faces.Length; i++)
        {
            // The guard, number 4, has its own action; the numbers below it index the punch
            // actions directly, so faces and FightInputs.Punches must keep the same order.
            panels.hintMarkers[i] = HintMarker(buttons.faces[i].Button, i == TutorialPanels.guardButton ? FightInputs.Guard : FightInputs.Punches[i]);
        }
        AddShowHud(hud.fightInfo);
        return panels;
    }

    // ---- moving ---------------------------------------------------------------------------------------

    private static SceneObject SwipePanel(SceneObject root)
    {
        var panel = UI.Panel(root, "SwipePanel", Anchor.Top, new Vector2(0, 24), new Vector2(760, 236), HudColors.plate, 18).Object;
        Title(panel, Localize.Text("HOW TO MOVE"), 14);

        // Five items stand 120 apart, from -240 to 240. A cluster is 160 wide and the word 60, so
        // the first cluster ends at -160 and the word begins at -150, leaving 10 between them.
        var keys = UI.Rect(panel, "Keys", Anchor.Top, new Vector2(0, 66), new Vector2(700, 110)).Object;
        KeyCluster(keys, "WASD", new Vector2(-240, 0), "W", "A", "S", "D");
        Or(keys, new Vector2(-120, 0));
        KeyCluster(keys, "Arrows", new Vector2(0, 0), null, null, null, null);
        Or(keys, new Vector2(120, 0));
        Stick(keys, new Vector2(240, 0));

        // On a stretched anchor the width is added to the parent's: -40 on a 760 card gives 720.
        var hint = UI.Label(panel, "Hint", Localize.Text("Take five steps around the ring"), 26, Anchor.StretchBottom,
            new Vector2(0, -14), new Vector2(-40, 40), TextAnchor.MiddleCenter, Color.White);
        hint.Bold = true;
        hint.Shadow = true;
        AddPanelIn(panel);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Four key caps laid out as on a keyboard: one on top, three below; caps without a letter show arrows.</summary>
    private static void KeyCluster(SceneObject parent, string name, Vector2 centre, string up, string left, string down, string right)
    {
        // Caps of 48 set 52 apart across and 54 apart down leave gaps of 4 and 6.
        var cluster = UI.Rect(parent, name, Anchor.Center, centre, new Vector2(160, 106)).Object;
        KeyCap(cluster, up, 0, new Vector2(0, -27));
        KeyCap(cluster, left, -90, new Vector2(-52, 27));
        KeyCap(cluster, down, 180, new Vector2(0, 27));
        KeyCap(cluster, right, 90, new Vector2(52, 27));
    }

    /// <summary>
    /// A null letter selects the arrow, and arrowTurn then also names the object, as in Key-90.
    /// With a letter the turn is ignored.
    /// </summary>
    private static void KeyCap(SceneObject parent, string letter, float arrowTurn, Vector2 position)
    {
        // A darker cap slightly lower gives the key its height.
        var edge = UI.Panel(parent, "Key" + (letter ?? arrowTurn.ToString()), Anchor.Center, position + new Vector2(0, 3), new Vector2(48, 48), keyCapEdge, 9).Object;
        // The cap is 4 shorter than its edge and sits 4 higher, so 6 of the darker edge show below
        // it and 1 on either side.
        var cap = UI.Panel(edge, "Cap", Anchor.Center, new Vector2(0, -4), new Vector2(46, 44), keyCap, 8).Object;
        if (letter != null)
        {
            var label = UI.Label(cap, "Letter", letter, 24, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, keyText);
            label.Bold = true;
            return;
        }
        // One upward arrow serves all four directions by rotation: 0 is up, 90 right, 180 down and
        // -90 left.
        var arrow = UI.Image(cap, "Arrow", Anchor.Center, Vector2.Zero, new Vector2(24, 26), ArrowTexture(true), keyText);
        arrow.RaycastTarget = false;
        arrow.RectTransform.Rotation = arrowTurn;
    }

    private static void Or(SceneObject parent, Vector2 position)
    {
        var or = UI.Label(parent, "Or", Localize.Text("or"), 22, Anchor.Center, position, new Vector2(60, 30), TextAnchor.MiddleCenter, HudColors.lightGrey);
        or.Bold = true;
    }

    /// <summary>The on-screen stick in small, its knob swinging from side to side.</summary>
    private static void Stick(SceneObject parent, Vector2 position)
    {
        var pad = UI.Panel(parent, "Stick", Anchor.Center, position, new Vector2(96, 96), Color.FromBytes(20, 20, 20, 190), 48).Object;
        var knob = UI.Panel(pad, "Knob", Anchor.Center, Vector2.Zero, new Vector2(42, 42), Color.FromBytes(200, 200, 200, 230), 21);
        var rt = knob.RectTransform;
        var swing = knob.Object.AddComponent<UIAnimation>();
        // The angle runs a full turn, so the loop closes without a jump. Doubling it for y traces
        // a flat figure of eight: at a quarter turn the knob is at (20, 0), at an eighth near (14,
        // 6). The knob has 27 of room inside the pad, so it stays within.
        swing.Add("Swing").Custom(a => rt.AnchoredPosition = new Vector2(MathF.Sin(a) * 20f, MathF.Sin(a * 2f) * 6f), 0f, MathF.PI * 2f, 1.6f).Loop = true;
        // Started here because TutorialPanels plays only the panel's own PanelIn clip.
        swing.Play("Swing");
    }

    // ---- stamina --------------------------------------------------------------------------------------

    private static SceneObject StaminaPanel(SceneObject root, Fight match)
    {
        // No dimming: the stamina bar at the top must stay in plain view while it is explained.
        var panel = UI.Rect(root, "StaminaPanel").Object;
        var box = UI.Panel(panel, "Window", Anchor.Center, new Vector2(0, 40), new Vector2(640, 340), window, 22).Object;
        Title(box, Localize.Text("STAMINA"), 20);

        var frame = UI.Panel(box, "StaminaBar", Anchor.Top, new Vector2(0, 86), new Vector2(300, 18), HudColors.barBack, 4).Object;
        // A fixed sample, 190 of 300 wide or about 63 percent full; it is not tied to a fighter's
        // stamina.
        var fill = UI.Image(frame, "Bar", Anchor.StretchLeft, Vector2.Zero, new Vector2(190, 0), null, HudColors.stamina);
        fill.RaycastTarget = false;

        UI.Label(box, "Text", Localize.Text("Every punch costs stamina: the yellow bar under your health. A tired boxer punches slower and weaker, so pace yourself and let it fill again."),
            24, Anchor.StretchTop, new Vector2(0, 120), new Vector2(-70, 110), TextAnchor.MiddleCenter, Color.White);
        // ShowStaminaPanel looks this button up by name to give it the focus. After a rename the
        // lookup would find nothing and the focus would silently stay where it was.
        UI.Button(box, "StaminaOkButton", Localize.Text("OK"), match.CloseStaminaTutorial,
            Anchor.Bottom, new Vector2(0, -26), new Vector2(220, 66), ok);

        // Points up at the player's own stamina bar in the top left corner.
        var arrow = UI.Image(panel, "StaminaArrow", Anchor.TopLeft, new Vector2(190, 128), new Vector2(44, 52), ArrowTexture(true), HudColors.gold);
        arrow.RaycastTarget = false;
        var arrowRt = arrow.RectTransform;
        var bob = arrow.Object.AddComponent<UIAnimation>();
        // The setter writes a whole position, so it repeats the arrow's starting point; move both
        // together. The arrow swings between y 120 and 136.
        bob.Add("Bob").Custom(a => arrowRt.AnchoredPosition = new Vector2(190, 128 + MathF.Sin(a) * 8f), 0f, MathF.PI * 2f, 0.9f).Loop = true;
        bob.Play("Bob");

        AddPanelIn(panel);
        panel.SetActive(false);
        return panel;
    }

    // ---- hint markers ---------------------------------------------------------------------------------

    /// <summary>A pulsing ring round the button and a bobbing arrow with the button's key above it.</summary>
    private static SceneObject HintMarker(SceneObject button, string action)
    {
        // As a child of the button, the marker disappears whenever the button is hidden.
        var marker = UI.Rect(button, "Hint").Object;
        var ring = UI.Image(marker, "Ring", Anchor.Center, Vector2.Zero, new Vector2(136, 136), RingTexture(), HudColors.gold);
        ring.RaycastTarget = false;

        var pointer = UI.Rect(marker, "Pointer", Anchor.Center, new Vector2(0, -112), new Vector2(220, 80));
        // The key's name is read once, while the marker is built, and becomes fixed text.
        var key = UI.Label(pointer.Object, "Key", Localize.Text("PRESS") + " " + FightInputs.KeyLabel(action), 22, Anchor.StretchTop,
            Vector2.Zero, new Vector2(0, 30), TextAnchor.MiddleCenter, HudColors.gold);
        key.Bold = true;
        key.Outline = true;
        var arrow = UI.Image(pointer.Object, "Arrow", Anchor.Bottom, new Vector2(0, -4), new Vector2(34, 40), ArrowTexture(false), HudColors.gold);
        arrow.RaycastTarget = false;

        var pointerRt = pointer;
        var pulse = marker.AddComponent<UIAnimation>();
        // Scale and fade are aimed at the ring alone, so the pointer keeps its size and opacity
        // while it bobs. All three tracks last 0.9 seconds and so restart together. The component
        // sits on the marker itself, where ShowButton looks for it.
        var clip = pulse.Add("HintPulse")
            .Scale(0.85f, 1.2f, 0.9f, 0, Ease.OutQuad, ring.Object)
            .Fade(1f, 0.15f, 0.9f, 0, Ease.Linear, ring.Object)
            .Custom(a => pointerRt.AnchoredPosition = new Vector2(0, -112 + MathF.Sin(a) * 7f), 0f, MathF.PI * 2f, 0.9f);
        clip.Loop = true;
        marker.SetActive(false);
        return marker;
    }

    // ---- pieces ---------------------------------------------------------------------------------------

    private static void Title(SceneObject parent, string text, float y)
    {
        var title = UI.Label(parent, "Title", text, 36, Anchor.StretchTop, new Vector2(0, y), new Vector2(-40, 46), TextAnchor.MiddleCenter, HudColors.gold);
        title.Bold = true;
        title.Shadow = true;
    }

    /// <summary>
    /// The CanvasGroup lets the fade act on the panel with its children as one. The animation must
    /// sit on the panel's own object, since TutorialPanels.Show looks nowhere else.
    /// </summary>
    private static void AddPanelIn(SceneObject panel)
    {
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<UIAnimation>().Add("PanelIn").Scale(0.85f, 1f, 0.3f, 0, Ease.OutBack).Fade(0f, 1f, 0.2f);
    }

    /// <summary>The info panel drops in from above when the stamina step brings it on screen.</summary>
    private static void AddShowHud(SceneObject fightInfo)
    {
        if (fightInfo == null) return;
        // Reuses an animation component already on the panel, and the clip check below keeps a
        // second call from adding ShowHUD twice.
        var anim = fightInfo.GetComponent<UIAnimation>() ?? fightInfo.AddComponent<UIAnimation>();
        if (!anim.HasClip("ShowHUD")) anim.Add("ShowHUD").Move(new Vector2(0, -140), Vector2.Zero, 0.45f, 0, Ease.OutBack);
    }

    /// <summary>A soft-edged white ring; the image tints it.</summary>
    private static Texture2D RingTexture() =>
        Texture2D.Radial("hint ring", 96, d => Math.Clamp(1f - MathF.Abs(d - 0.86f) / 0.09f, 0f, 1f));

    /// <summary>A white arrow, pointing up or down, with anti-aliased edges.</summary>
    private static Texture2D ArrowTexture(bool up)
    {
        const int size = 48;
        var texture = new Texture2D(size, size) { Name = up ? "arrow up" : "arrow down" };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Samples at pixel centres, so u runs from about -0.98 to 0.98 and is symmetric
                // about the middle.
                float u = (x + 0.5f) / size * 2 - 1;
                // v runs from the tip (0) to the tail (1).
                float v = (y + 0.5f) / size;
                // Turning v round moves the tip to the last row, and the shape below needs no
                // second case.
                if (!up) v = 1f - v;
                // The head's half width grows as 1.05 v. The factor size * 0.5 turns u into
                // pixels, so the slanted edge fades over one pixel. At y = 23, v is about 0.49 and
                // the half width about 0.51, some 12 pixels.
                float head = Math.Clamp((v * 1.05f - MathF.Abs(u)) * size * 0.5f, 0f, 1f) * (v < 0.55f ? 1f : 0f);
                // The shaft starts at 0.5 though the head ends at 0.55; the overlap, rows 24 and
                // 25 of an upward arrow, prevents a seam, and Max keeps the stronger of the two.
                float shaft = v >= 0.5f && MathF.Abs(u) < 0.3f ? 1f : 0f;
                texture.SetPixel(x, y, new Color(1, 1, 1, Math.Max(head, shaft)));
            }
        }
        // Must follow the loops: it is what sends the pixels set above to the texture.
        texture.Apply();
        return texture;
    }
}
