#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode;

/// <summary>
/// The conversation engine shared by the trainer, the champion, the club host and the creator: the
/// character says one line in the speech box, the player picks one of up to three answers (a click,
/// the keys 1, 2 and 3, or the arrows and Enter), and a node that ends the talk shows Next, which
/// opens <see cref="nextSceneName"/>. Escape starts the conversation again from its first node.
/// </summary>
public abstract partial class Dialog : Behaviour
{
    public const string AnswerBoxShow = "ShowAnswerBox", AnswerBoxHide = "HideAnswerBox", SpeechShow = "showNPCSpeech";
    public static readonly Vector2 ThreeAnswersBackground = new(640, 150), FewAnswersBackground = new(430, 150);

#pragma warning disable IDE1006 // the speaker's parts keep the names every conversation knows them by
    // The scene's parts; a conversation made without one of them goes on without it.
    public SceneObject? NPC;
    public Animator? NPCAnim;
    public SceneObject? NPCBox;
    public Label? NPCMessage;
    public SceneObject? answerBox;
    public UIImage? answerBg;
    public Label?[] answer = new Label?[3];
    public SceneObject?[] answerButton = new SceneObject?[3];
    public int[] answerBranch = new int[3];
    public SceneObject? nextButton;
    public string nextSceneName = "menu";
    public UIAnimation? NPCBoxAnim, answerBoxAnim;
#pragma warning restore IDE1006
    public Vector2[] threeAnswersPositions = new Vector2[3];
    public Vector2[] twoAnswersPositions = { new(-105, 14), new(105, 14) };
    public int answerCount = 3;

    /// <summary>The node on show, and the line said there (untranslated key, or the composed text).</summary>
    public int dialogNumber;
    public string speech = "";
    /// <summary>The voice clip of the last line and its pitch.</summary>
    public string? lastVoice;
    public float lastPitch = 1f;

    private bool leaving;

    /// <summary>The theme of this conversation class (its static <c>dialogTheme</c>).</summary>
    public abstract int Theme { get; }

    /// <summary>The pitch of this character's voice.</summary>
    protected virtual float VoicePitch => 1f;

    protected override void Awake()
    {
        NPCBoxAnim = NPCBox?.GetComponent<UIAnimation>();
        answerBoxAnim = answerBox?.GetComponent<UIAnimation>();
        for (int i = 0; i < 3; i++)
        {
            answerButton[i] = answer[i]?.Object.Parent;
            var rt = answerButton[i]?.GetComponent<RectTransform>();
            if (rt != null) threeAnswersPositions[i] = rt.AnchoredPosition;
        }
        nextButton?.SetActive(false);
    }

    protected override void Start()
    {
        PlaceCharacter();
        SetDialog(0);
    }

    /// <summary>The scene's character: each conversation places its own.</summary>
    protected virtual void PlaceCharacter() { }

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            RestartConversation();
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            if (Input.GetKeyDown(Key.One + i) && AnswerShown(i)) PickAnswer(i);
        }
    }

    /// <summary>The back key: the conversation starts again at its first node.</summary>
    public void RestartConversation()
    {
        if (leaving) return;
        nextButton?.SetActive(false);
        SetDialog(0);
    }

    /// <summary>Shows node <paramref name="dialogNumber"/> of the theme's script; the base only shows the answers.</summary>
    public virtual void SetDialog(int dialogNumber)
    {
        ShowAnswerBox();
    }

    public void SetNPCSpeech(string dialogText)
    {
        speech = dialogText;
        if (NPCMessage != null) NPCMessage.Text = Localize.Text(dialogText);
        NPCBoxAnim?.Play(SpeechShow);
    }

    /// <summary>Three answer texts (an empty one hides its button) and the node each leads to.</summary>
    public void SetAnswers(string[] newAnswer, int[] newAnswerBranch)
    {
        answerCount = 0;
        for (int i = 0; i < 3; i++)
        {
            string text = i < newAnswer.Length ? newAnswer[i] ?? "" : "";
            if (answer[i] is { } label) label.Text = Localize.Text(text);
            answerBranch[i] = i < newAnswerBranch.Length ? newAnswerBranch[i] : 0;
            bool shown = text.Length > 0;
            answerButton[i]?.SetActive(shown);
            if (shown) answerCount++;
        }
        LayOutAnswers();
        FocusFirstAnswer();
    }

    private void LayOutAnswers()
    {
        if (answerCount == 3)
        {
            for (int i = 0; i < 3; i++) PlaceButton(i, threeAnswersPositions[i]);
            if (answerBg != null) answerBg.RectTransform.SizeDelta = ThreeAnswersBackground;
            return;
        }
        int slot = 0;
        for (int i = 0; i < 3; i++)
        {
            if (!AnswerShown(i)) continue;
            // A single answer keeps its button where it is; two share the two places.
            if (answerCount == 2) PlaceButton(i, twoAnswersPositions[slot++]);
            if (answerBg != null) answerBg.RectTransform.SizeDelta = FewAnswersBackground;
        }
    }

    private void PlaceButton(int i, Vector2 position)
    {
        var rt = answerButton[i]?.GetComponent<RectTransform>();
        if (rt != null) rt.AnchoredPosition = position;
    }

    public bool AnswerShown(int i) => answerButton[i] is { ActiveSelf: true } && answerBox is { ActiveInHierarchy: true };

    private void FocusFirstAnswer()
    {
        for (int i = 0; i < 3; i++)
        {
            if (answerButton[i] is not { ActiveSelf: true } shown) continue;
            var b = shown.GetComponent<Button>();
            if (b != null) UINavigation.Focus(b);
            return;
        }
    }

    public void ShowAnswerBox()
    {
        if (answerBox == null) return;
        answerBox.SetActive(true);
        answerBoxAnim?.Play(AnswerBoxShow);
    }

    public void HideAnswerBox()
    {
        if (answerBox == null) return;
        answerBoxAnim?.Play(AnswerBoxHide);
        answerBox.SetActive(false);
    }

    public void ShowNextButton()
    {
        if (nextButton == null) return;
        nextButton.SetActive(true);
        var b = nextButton.GetComponent<Button>();
        if (b != null) UINavigation.Focus(b);
    }

    public void PickAnswer(int chosenAnswer)
    {
        if (leaving || chosenAnswer < 0 || chosenAnswer > 2) return;
        string said = answer[chosenAnswer]?.Text ?? "";
        MyLog.Info("<color=yellow><b>NPC said:</b> ''" + (NPCMessage?.Text ?? speech) + "'' <b>and PLAYER replied: </b>''" + said + "''</color>");
        SetDialog(answerBranch[chosenAnswer]);
    }

    /// <summary>Next: the following scene, or the hub when that scene is not in the game yet.</summary>
    public void NextScene()
    {
        if (leaving) return;
        leaving = true;
        string target = SceneManager.IsRegistered(nextSceneName) ? nextSceneName : HubOrMenu(nextSceneName);
        Time.TimeScale = 1f;
        SceneManager.Load(target);
    }

    private static string HubOrMenu(string missing)
    {
        string hub = SceneManager.IsRegistered(CareerHubScene.Name) ? CareerHubScene.Name : SceneRoutes.Existing(missing);
        MyLog.Warning("<color=red>No scene named " + missing + ": opening " + hub + " instead</color>");
        return hub;
    }

    // ---- What a node is made of ----

    /// <summary>The character's voice clip with the line.</summary>
    protected void Voice(string clipName)
    {
        lastVoice = clipName;
        lastPitch = VoicePitch;
        Audio.controller?.Play(clipName, VoicePitch);
    }

    protected void Trigger(string trigger) => NPCAnim?.SetTrigger(trigger);

    protected void PlayState(string state) => NPCAnim?.Play(state);

    /// <summary>A node with answers: the line, then the three slots (text and node; an empty text hides its button).</summary>
    protected void Say(string line, params (string text, int node)[] answers)
    {
        dialogNumber = CurrentNode;
        SetNPCSpeech(line);
        var texts = new string[3];
        var branches = new int[3];
        for (int i = 0; i < 3 && i < answers.Length; i++) (texts[i], branches[i]) = answers[i];
        SetAnswers(texts, branches);
    }

    /// <summary>A node that ends the conversation: the line, and Next for <paramref name="scene"/>.</summary>
    protected void End(string line, string scene)
    {
        dialogNumber = CurrentNode;
        SetNPCSpeech(line);
        HideAnswerBox();
        nextSceneName = scene;
        ShowNextButton();
    }

    /// <summary>The node being drawn (set before a script runs it).</summary>
    protected int CurrentNode { get; private set; }

    /// <summary>Runs a node: logs the theme, shows the answer box and lets the script draw it.</summary>
    protected void Node(int number, string speaker, Func<int, bool> script)
    {
        CurrentNode = number;
        MyLog.Info("<color=white><b>--- " + speaker + "'s dialog theme: " + Theme + " ---</b></color>");
        ShowAnswerBox();
        nextButton?.SetActive(false);
        if (script(number)) dialogNumber = number;
    }
}
