/*
 * Lets the player pick a chapter on the film strip and start or continue it. OnShowing subscribes
 * to the strip and selects a chapter; each change arrives in OnChapterChangeHandle, which stores
 * it in Visitor.UserData.CurrentChapter and then refreshes the buttons, card and bubble. HasSave
 * and IsMade read that stored value, so it has to be set before RefreshView runs. A new game
 * passes through a confirmation panel if the chapter has a save, and ExecuteNewGame then plays the
 * enter-game sequence before it changes the view or starts the game.
 */
namespace QuarnNew;

/// <summary>The menu: choose a chapter on the film strip, and begin it or go on with it.</summary>
public partial class MenuView : ZunUIView
{
    private const float NoSaveAlpha = 0.3f;

    public ChapterFilmStrip chapterFilmStrip = null!;
    public LocalizationLabel chapterNameLabel = null!;
    public CardItem? chapterCardItem;
    public PopDialogueForm? chapterDialogItem;
    public Transform chapterDialogAnchor = null!;
    public SceneObject newGamePanel = null!;
    public SceneObject newGameConfirmPanel = null!;
    public Button confirmNewGameYesBtn = null!;
    public Button confirmNewGameNoBtn = null!;
    public UIModuleController uiModule = null!;
    public Button newGameBtn = null!;
    public Button continueGameBtn = null!;
    public Button settingsBtn = null!;
    public Button exitGameBtn = null!;
    public Button prePageBtn = null!;
    public Button nextPageBtn = null!;
    public Button creditBtn = null!;
    public CanvasGroup continueGameGroup = null!;
    public CanvasGroup newGameGroup = null!;

    public static ZunView Instance => Visitor.Logic.Singleton<ZunView>("UI/MenuView");

    /// <summary>
    /// Save slots are looked up by the name of the chapter's enum value, such as "Chapter1".
    /// </summary>
    private static bool HasSave => Visitor.SaveSlot.HasSlot(Visitor.UserData.CurrentChapter.ToString());

    // A chapter whose frame is on the strip before its cards are made has nowhere to begin.
    private static bool IsMade => ChapterCfg.Instance.GetData(Visitor.UserData.CurrentChapter.ToString()).DefaultCard != "";

    public void RefreshView()
    {
        var isMade = IsMade;
        Offer(newGameBtn, newGameGroup, isMade);
        // Continuing needs a save as well as a finished chapter, so a save alone does not enable
        // the button.
        Offer(continueGameBtn, continueGameGroup, isMade && HasSave);
    }

    public void RefreshChapterDetail(EGameChapter chapter)
    {
        var card = CardCfg.Instance.GetFirstByChapter(chapter);
        // A chapter without a card hides the card item, which would otherwise go on showing the
        // previous chapter's card.
        chapterCardItem?.SceneObject.SetActive(card is not null);
        if (card is not null)
        {
            chapterCardItem?.SetData(card);
            chapterCardItem?.SetRaycastTarget(false);
        }

        if (chapterDialogItem is not { } bubble) return;
        bubble.SceneObject.SetActive(true);
        // The arrow decides the pivot by which the bubble is placed.
        bubble.SetArrow(PopDialogueForm.PopArrowType.MiddleDown);
        bubble.SetPos(chapterDialogAnchor.Position, true);
        // The text key is built from the enum name: Chapter1 gives "Chapter1_ShortDesc".
        bubble.SetContext($"{chapter}_ShortDesc");
        bubble.Show();
    }

    public void GotoMenu() => uiModule.GotoModule("Menu");

    protected override void OnAwake()
    {
        base.OnAwake();
        newGameBtn.Clicked.AddListener(OnNewGameBtnClick);
        continueGameBtn.Clicked.AddListener(OnContinueGameBtnClick);
        settingsBtn.Clicked.AddListener(OnSettingsBtnClick);
        exitGameBtn.Clicked.AddListener(OnExitGameBtnClick);
        prePageBtn.Clicked.AddListener(OnPrePageBtnClick);
        nextPageBtn.Clicked.AddListener(OnNextPageBtnClick);
        confirmNewGameYesBtn.Clicked.AddListener(OnConfirmNewGameYes);
        confirmNewGameNoBtn.Clicked.AddListener(OnConfirmNewGameNo);
        creditBtn.Clicked.AddListener(OnCreditBtnHandle);
        newGameConfirmPanel.SetActive(false);
        // The exit button is offered on desktop platforms alone.
        exitGameBtn.SceneObject.SetActive(App.IsDesktop);
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.Localization.AddListener(EventName.CHANGED, OnLanguageChanged);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        // This listener is added in OnShowing, not in OnEnableHandle, but it is dropped here with
        // the other one.
        chapterFilmStrip.onChapterChangeHandle.RemoveListener(OnChapterChangeHandle);
        Visitor.Localization.RemoveListener(EventName.CHANGED, OnLanguageChanged);
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        // Not before now: the strip is created after this component, and announces the first chapter when it is.
        chapterFilmStrip.onChapterChangeHandle.RemoveListener(OnChapterChangeHandle);
        // The removal just before keeps a single subscription when the view is shown again without
        // having been disabled.
        chapterFilmStrip.onChapterChangeHandle.AddListener(OnChapterChangeHandle);
        chapterFilmStrip.ForceRefresh();
        // A missing parameter, or one of another type, falls back to Chapter1.
        var chapter = (param as UIParam<EGameChapter>)?.Value ?? EGameChapter.Chapter1;
        Log.Info($"MenuView OnShowing chapterParam:{chapter}");
        chapterFilmStrip.SelectToChapter(chapter);
    }

    protected override void OnBack()
    {
        base.OnBack();
        // The question is put away first, so the menu does not come back with it still open.
        ShowQuestion(false);
        uiModule.Back();
    }

    private static void OnContinueGameBtnClick() => Visitor.GameController.ContinueGame();

    private static void OnExitGameBtnClick() => ZunTool.Quit();

    private void OnChapterChangeHandle(EGameChapter chapter)
    {
        Log.Info($"当前章节 Visitor.UserData.CurrentChapter {chapter}");
        chapterNameLabel.ChangeLocalization(chapter.ToString());
        // Stored before the refresh below, because the checks behind the two buttons read the
        // chapter from here.
        Visitor.UserData.CurrentChapter = chapter;
        // Left up, the question about one chapter's save would be answered for another's.
        ShowQuestion(false);
        RefreshView();
        RefreshChapterDetail(chapter);
    }

    /// <summary>
    /// Replays the change for the same chapter to redraw its texts in the new language; an open
    /// new-game question is closed by this too.
    /// </summary>
    private void OnLanguageChanged() => OnChapterChangeHandle(Visitor.UserData.CurrentChapter);

    private static void Offer(Button button, CanvasGroup group, bool offered)
    {
        button.Interactable = group.Interactable = offered;
        group.Alpha = offered ? 1 : NoSaveAlpha;
    }

    /// <summary>
    /// With a save present the click merely opens the question, and OnConfirmNewGameYes carries on
    /// from there; without one the game starts directly.
    /// </summary>
    private void OnNewGameBtnClick()
    {
        if (!IsMade) return;
        if (HasSave) ShowQuestion(true);
        else ExecuteNewGame();
    }

    private void OnConfirmNewGameYes()
    {
        ShowQuestion(false);
        ExecuteNewGame();
    }

    private void OnConfirmNewGameNo() => ShowQuestion(false);

    /// <summary>
    /// The two panels trade places, so after each call exactly one of them is switched on.
    /// </summary>
    private void ShowQuestion(bool show)
    {
        newGamePanel.SetActive(!show);
        newGameConfirmPanel.SetActive(show);
    }

    private void ExecuteNewGame()
    {
        // Read before the sequence starts, so the callback acts on the chapter that was chosen at
        // the click, whatever CurrentChapter holds by the time the tweens are over.
        var chapter = Visitor.UserData.CurrentChapter;
        PlayEnterGameSequence(() =>
        {
            // Chapter1 goes through its opening view, which calls StartNewGame itself once its
            // behavior tree has stopped.
            if (chapter == EGameChapter.Chapter1) Visitor.View.ChangeView(OpeningView_C1.Instance);
            else Visitor.GameController.StartNewGame(null);
        });
    }

    private void OnSettingsBtnClick() => GotoPanel("Setting");

    private void OnCreditBtnHandle() => GotoPanel("Credit");

    /// <summary>
    /// The back handle makes the panel's way back lead to the "Menu" module.
    /// </summary>
    private void GotoPanel(string panel) => uiModule.GotoModule(panel, null, new BaseUIModule.ModuleExtData { backHandle = GotoMenu });

    private void OnPrePageBtnClick() => chapterFilmStrip.SelectPreviousChapter();

    private void OnNextPageBtnClick() => chapterFilmStrip.SelectNextChapter();
}
