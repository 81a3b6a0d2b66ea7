/*
 * Init connects the entry to the jigsaw controller and the home screen, subscribes to the game's
 * events and draws the first state. From then on events drive it: a refresh redraws everything
 * from the controller, and a stage-one event starts the flight. Both halves share the piece views
 * and the dot's text, which a refresh sets and each landing piece raises by one. Until Init has
 * set the controller, refreshes and flights return at once.
 */
using Spider.Game.Boot;
using Spider.Game.Events;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The home screen's jigsaw entry: the activity's state (lock, coming soon, download, the count-down
/// of the puzzle or of its cool-down), a red dot with the pieces waiting to be placed, and the
/// flight of the pieces a deal paid (<see cref="HomeJigsawPuzzleItem"/>'s flight half). Its
/// listeners go with it when it is destroyed.
/// </summary>
public sealed partial class HomeJigsawPuzzleItem : Component
{
    public Label? titleText;
    public Node? lockItem;
    public RectTransform? pieceIcon;
    public Node? comingSoonItem;
    public RectTransform? piecesLayout;
    public Node? repeatDisposeEffect;
    public List<HomeJigsawPieceView> puzzleNewPieces = [];
    /// <summary>
    /// Refilled at each refresh; the flight dresses pieces from it when the controller has no
    /// material of its own.
    /// </summary>
    public JigsawMaterial puzzleMaterial = new();
    public Node? downloadIcon;
    public Node? redPoint;
    public Label? redPointText;
    /// <summary>
    /// The differing curves bend the path: halfway through the time a piece has covered 75% of the
    /// horizontal way but 25% of the vertical.
    /// </summary>
    public EaseType flyCurveX = EaseType.OutQuad, flyCurveY = EaseType.InQuad;
    public SimpleCountDown? countDownItem;
    public BaseButtonWithTextController? clickBtn;
    public JigsawCtrl? ctrl;
    public HomeUI? homeUI;

    private EventBindings? events;

    public void Init(HomeUI home, Action clickAction)
    {
        // Must be set before UpdateContent, which does nothing without it.
        ctrl = LogicCenter.Instance.jigsawCtrl;
        homeUI = home;
        clickBtn?.Init(clickAction, true);
        BindEvent();
        UpdateContent();
    }

    public void BindEvent()
    {
        // A non-null field means already bound; a second subscription would run each flight twice.
        if (events is not null) return;
        events = new EventBindings()
            .On<int, int>(GameEventType.FlyJigsawPieceStageOne, FlyPieces)
            .On(GameEventType.RefreshJigsawItemState, UpdateContent)
            .On<string>(GameEventType.AnimationFrameEvent, OnShowPieceAnimFinished);
        events.Bind();
    }

    public void UpdateContent()
    {
        if (ctrl is null) return;
        ctrl.RefreshPuzzleMaterial(puzzleMaterial);
        if (piecesLayout is not null) piecesLayout.Position = Vector2.Zero;
        ShowRedPoint();
        foreach (var piece in puzzleNewPieces) piece.Node.SetActive(false);
        var active = ctrl.IsEnableInConfig() && ctrl.IsEnableByLevel() && ctrl.IsIdValid(ctrl.CurrActivityId());
        // The lock shows only when the config enables the activity but the level or id check
        // fails; with the config off there is no lock either.
        lockItem?.SetActive(ctrl.IsEnableInConfig() && !active);
        // All state signs are hidden first, so the switch only turns on what its state needs and
        // nothing lingers from the previous one.
        countDownItem?.Node.SetActive(false);
        comingSoonItem?.SetActive(false);
        downloadIcon?.SetActive(false);
        var title = "home_activity_puzzle";
        if (active)
        {
            switch (ctrl.CurrActivityState())
            {
                case TimedActivityState.AllCompleted:
                    comingSoonItem?.SetActive(true);
                    break;
                case TimedActivityState.PreparedForStart:
                    // The target is the current second, so no time is left to count.
                    CountDownTo(ActivityClock.NowSec());
                    break;
                case TimedActivityState.WaitForResource:
                    downloadIcon?.SetActive(true);
                    break;
                case TimedActivityState.InProgress:
                    CountDownTo(ctrl.CurrActivityEndTime());
                    break;
                case TimedActivityState.InCD:
                    CountDownTo(ctrl.NextActivityStartTime());
                    title = "home_activity_next_puzzle";
                    break;
            }
        }
        if (titleText is not null) HomeTexts.Bind(titleText, title);
    }

    protected override void OnDestroy()
    {
        events?.Unbind();
        // Clearing the field lets BindEvent subscribe again.
        events = null;
    }

    // The pieces about to fly in add themselves when they land, so the dot shows only those already waiting.
    private void ShowRedPoint()
    {
        // With 5 pieces cached and 2 still to fly the dot says 3, and the landings raise it to 5.
        // At 0 the text is empty, which Landed can't parse, so the first landing writes "1".
        var waiting = ctrl!.GetPieceCountOnlyCache() - ctrl.GetNeedToFlyNewPieceCount();
        if (redPointText is not null) redPointText.Text = waiting > 0 ? waiting.ToString(CultureInfo.InvariantCulture) : "";
        redPoint?.SetActive(waiting > 0);
    }

    private void CountDownTo(int activitySec)
    {
        if (countDownItem is null) return;
        countDownItem.Node.SetActive(true);
        countDownItem.Init(ActivityClock.WallTimeOf(activitySec), null, 1, null, null);
    }
}
