using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The get-up games of a fallen player. The focus game: two markers sweep across a cross and a tap
/// while they meet in the middle gets the fighter up. Its builder hands it the focus panel and the flappy game.
/// </summary>
public sealed class KOGames : Behaviour
{
    public static KOGames instance;

    public const float sweep = 125f;
    public const float hitDistance = 15f;

    public Character fallenFighter;
    public RectTransform horizontalTarget;
    public RectTransform verticalTarget;
    public UIImage focusFeedback;
    public bool focusGame;
    public bool canFocus;
    /// <summary>Grows with every knockdown and every tap; never reset within a fight scene.</summary>
    public float focusSpeed = 150f;
    public int focusDirection = 1;
    public float multiplier = 1f;

    /// <summary>The pause between the winning tap and the fighter standing up; no tap counts meanwhile.</summary>
    private Sequence ending;

    public SceneObject focusPanel, flappyPanel;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Always the focus game, whatever the level.</summary>
    public void StartKOGame(int level)
    {
        fallenFighter = Fight.manager.fighter[Fight.manager.fallenFighter];
        StartFocusGame();
    }

    public void StartFocusGame()
    {
        focusSpeed += 50f;
        focusPanel?.SetActive(true);
        focusGame = true;
        canFocus = true;
    }

    public void StartFlappyGame()
    {
        fallenFighter ??= Fight.manager?.fighter[0];
        flappyPanel?.SetActive(true);
    }

    protected override void Update()
    {
        if (!focusGame || Fight.manager == null || Fight.manager.isPaused) return;
        MoveMarkers(Time.DeltaTime);
        if (ending == null && TappedThisFrame()) CheckFocus();
    }

    private void MoveMarkers(float dt)
    {
        float step = focusSpeed * dt;
        horizontalTarget.AnchoredPosition = MathUtil.MoveTowards(horizontalTarget.AnchoredPosition, new Vector2(sweep * focusDirection, 0), step);
        verticalTarget.AnchoredPosition = MathUtil.MoveTowards(verticalTarget.AnchoredPosition, new Vector2(0, sweep * focusDirection), step);
        float x = horizontalTarget.AnchoredPosition.X;
        if (x >= sweep) focusDirection = -1;
        else if (x <= -sweep) focusDirection = 1;
    }

    /// <summary>The first touch beginning now, the mouse (a touch on the desktop), or with no finger down, the get-up key (Space, the pad's A).</summary>
    private static bool TappedThisFrame()
    {
        bool fingerDown = false;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var phase = Input.GetTouch(i).Phase;
            if (phase == TouchPhase.Began) return true;
            fingerDown |= phase != TouchPhase.Ended;
        }
        return !fingerDown && FightInputs.Actions.Pressed(FightInputs.GetUp);
    }

    public void CheckFocus()
    {
        focusSpeed += 25f;
        if (Vector2.Distance(horizontalTarget.AnchoredPosition, verticalTarget.AnchoredPosition) < hitDistance)
        {
            focusFeedback.Color = HudColors.Success;
            Invoke(CentreMarkers, 0.1f);
            EndKOGame(true);
        }
        else
        {
            focusFeedback.Color = HudColors.Failure;
        }
        focusFeedback.GetComponent<UIAnimation>()?.Play("focusFeedback");
        canFocus = false;
        Invoke(() => canFocus = focusGame, 1.5f);
    }

    private void CentreMarkers()
    {
        horizontalTarget.AnchoredPosition = Vector2.Zero;
        verticalTarget.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Ends the game once: a game already ending is left to end as it started to.</summary>
    public void EndKOGame(bool getUp)
    {
        if (ending != null) return;
        ending = StartSequence(EndAfterPause(getUp));
    }

    private IEnumerator EndAfterPause(bool getUp)
    {
        yield return Wait.Seconds(0.5f);
        ending = null;
        MyLog.Info("End of KO mini-game");
        focusGame = false;
        HidePanels();
        var match = Fight.manager;
        if (getUp && fallenFighter != null && match != null && !match.hasEnded && match.isKnockedDown)
        {
            fallenFighter.canMove = false;
            fallenFighter.canPunch = false;
            fallenFighter.GetUp(true);
            MyLog.Info("Fighter " + fallenFighter.name + " got up!");
        }
        else if (!getUp)
        {
            Fight.manager?.EndFight();
        }
        focusFeedback.Color = new Color(0, 1, 0, 0);
    }

    /// <summary>The count has reached ten: the game is over, and a tap can no longer get the fighter up.</summary>
    public void HideKOGame()
    {
        StopSequence(ending);
        ending = null;
        focusGame = false;
        canFocus = false;
        HidePanels();
    }

    private void HidePanels()
    {
        focusPanel?.SetActive(false);
        flappyPanel?.SetActive(false);
    }
}
