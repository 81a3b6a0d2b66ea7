/*
 * Drives the bar built by NavigationBarTemplate through clicks, direct selection and broadcast
 * events, and checks the selected tab, the windows it closes or opens and its looks. The static
 * hooks are replaced by recorders: calls keeps window requests in order and events keeps the
 * broadcasts listened for. Hooks must be in place before Bar.Init, and Dispose puts their defaults
 * back, since they outlive the test. Time moves only through Run. The layout tests use
 * NavigationTabLayout alone, with no frames run.
 */
using Spider.Game.Collection;

namespace Spider.Game.Tests.Ui.NavigationBar;

/// <summary>The navigation bar: tab switching, what it closes and opens, its red dot, showing and the play jump.</summary>
[Collection(GameStatics.Name)]
public sealed class NavigationBarTests : IDisposable
{
    private readonly GameScope scope = new(showDebugLog: false);
    private readonly Node node;
    private readonly List<string> calls = [];
    private readonly List<GameEventType> events = [];
    /// <summary>
    /// Keeps each key with its exact delegate, because removing a listener needs the same delegate
    /// that was added.
    /// </summary>
    private readonly List<(GameEventType, Action)> listeners = [];
    /// <summary>
    /// Read by the refresh hook at each call, so a test can switch it after the bar is set up.
    /// </summary>
    private bool bagNeedsRefresh;

    public NavigationBarTests()
    {
        UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessBackend();
        node = NavigationBarTemplate.Build();
        NavigationBarHooks.CloseViewImmediately = view => calls.Add($"close {view}");
        NavigationBarHooks.ShowPlayerBag = view => calls.Add($"bag from {view}");
        NavigationBarHooks.ShowChallengeCalendar = view => calls.Add($"calendar from {view}");
        NavigationBarHooks.IsNeedToRefreshCard = _ => bagNeedsRefresh;
        // The lock count is shared by all users of the singleton; one test expects exactly one
        // lock, so it starts from zero.
        InputBlockMgr.Instance.ForceResetUnLock();
        foreach (var key in new[] { GameEventType.ShowBlurGameBgDirectly, GameEventType.HideBlurGameBgDirectly, GameEventType.RotateCardBackLoadingAppear, GameEventType.RotateCardBackLoadingDisappear, GameEventType.PlayJumpReset })
        {
            Action listener = () => events.Add(key);
            EventMgr<GameEventType>.Instance.AddListener(key, listener);
            listeners.Add((key, listener));
        }
        Bar = node.GetComponent<Spider.Game.Ui.NavigationBar>()!;
        Bar.Init(new HomeBagGuideContext());
        // Drops the window requests made during Init. The events list is not emptied here, so
        // tests that compare it clear it themselves.
        calls.Clear();
    }

    private Spider.Game.Ui.NavigationBar Bar { get; }

    public void Dispose()
    {
        foreach (var (key, listener) in listeners) EventMgr<GameEventType>.Instance.RemoveListener(key, listener);
        node.Destroy();
        PlayerBagModel.Reset();
        NavigationBarHooks.CloseViewImmediately = UIMgr.CloseImmediately;
        NavigationBarHooks.ShowPlayerBag = null;
        NavigationBarHooks.ShowChallengeCalendar = static _ => { };
        NavigationBarHooks.IsNeedToRefreshCard = static _ => false;
        UiArt.Backend = null;
        scope.Dispose();
    }

    /// <summary>
    /// Steps in frames of 1/64 s and rounds up to a whole frame: 0.55 s is 35.2 frames and so runs
    /// 36, or 0.5625 s. The small tolerance keeps a rounding error from adding a frame.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 1.0 / 64) scope.Frame(1.0 / 64);
    }

    [Fact]
    public void The_card_game_tells_the_bar_that_a_deal_was_just_won()
    {
        // Registering the card game is what connects the JustWin hook to WinUI, so the flag set
        // next is seen through the hook.
        Spider.Game.Solitaire.Screens.SolitaireStartup.Register(new Spider.Game.Solitaire.InMemorySolitaireHost());
        Spider.Game.Solitaire.Screens.WinUI.JustWin = true;

        Assert.True(NavigationBarHooks.JustWin());
    }

    [Fact]
    public void Set_up_selects_home_and_hides_the_bar()
    {
        Assert.Equal(NavigationBtnType.Home, Bar.CurrentBtnType);
        Assert.Equal(NavigationDisplayState.Hide, Bar.displayState);
        // The selected tab is a third of the 1080 wide bar, 360, compared to three decimals.
        Assert.Equal(1080f / 3, Bar.bigWidth, 3);
        Assert.Equal("NavigationHomeBtnToSelect", Bar.navigationBtnItems[1].animation!.Current!.Name);
    }

    [Fact]
    public void Clicking_the_selected_tab_does_nothing()
    {
        Bar.OnHomeBtnClicked();
        Bar.OnPlayerBagBtnClicked();
        // The bag is selected by now; clearing both lists leaves only the repeated click to be
        // judged.
        calls.Clear();
        events.Clear();
        Bar.OnPlayerBagBtnClicked();
        Assert.Empty(calls);
        Assert.Empty(events);
    }

    // The level screens listen on the parameter type their ShowGame takes; the bar must broadcast that same type.
    [Fact]
    public void The_play_tab_is_heard_by_a_listener_of_the_level_entry()
    {
        var heard = new List<EnterGameLevelParam>();
        Action<EnterGameLevelParam> listener = heard.Add;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.EnterGameLevel, listener);
        try
        {
            Bar.OnPlayBtnClicked();
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterGameLevel, listener);
        }
        Assert.Equal([new EnterGameLevelParam(GameMode.Normal, GameFrom.Play)], heard);
        // Ties the broadcast type to the first parameter of ShowGame by reflection, so changing
        // one without the other fails here.
        Assert.Equal(typeof(EnterGameLevelParam), typeof(Spider.Game.Solitaire.LevelSeedMgr).GetMethod("ShowGame")!.GetParameters()[0].ParameterType);
    }

    /// <summary>
    /// Each row holds the click that leads to the starting tab, the click under test, the window
    /// requests and the events expected from the second click. Going from bag to challenge closes
    /// the bag, then opens the calendar; going home opens nothing, but lifts the blur and resets
    /// the play jump.
    /// </summary>
    public static TheoryData<Action<Spider.Game.Ui.NavigationBar>, Action<Spider.Game.Ui.NavigationBar>, string[], GameEventType[]> Switches => new()
    {
        { b => b.OnPlayerBagBtnClicked(), b => b.OnChallengeBtnClicked(), ["close PlayerBagUI", "calendar from HomeUI"], [GameEventType.ShowBlurGameBgDirectly] },
        { b => b.OnChallengeBtnClicked(), b => b.OnPlayerBagBtnClicked(), ["close ChallengeCalendarUI", "bag from HomeUI"], [GameEventType.ShowBlurGameBgDirectly] },
        { b => b.OnPlayerBagBtnClicked(), b => b.OnHomeBtnClicked(), ["close PlayerBagUI"], [GameEventType.HideBlurGameBgDirectly, GameEventType.PlayJumpReset] },
        { b => b.OnChallengeBtnClicked(), b => b.OnHomeBtnClicked(), ["close ChallengeCalendarUI"], [GameEventType.HideBlurGameBgDirectly, GameEventType.PlayJumpReset] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Leaving_a_tab_closes_its_window_at_once_and_sets_the_blur(Action<Spider.Game.Ui.NavigationBar> first, Action<Spider.Game.Ui.NavigationBar> second, string[] expectedCalls, GameEventType[] expectedEvents)
    {
        first(Bar);
        calls.Clear();
        events.Clear();
        second(Bar);
        Assert.Equal(expectedCalls, calls);
        // Window requests are compared in order, closing before opening, while events are sorted
        // first because their order among themselves does not matter.
        Assert.Equal(expectedEvents.Order(), events.Order());
    }

    /// <summary>
    /// Each row holds the selected tab, the window reported closed and the tab expected afterwards.
    /// </summary>
    public static TheoryData<NavigationBtnType, ViewId, NavigationBtnType> ClosedPages => new()
    {
        // A tab's page closed by its own close button or the back key hands the selection back home.
        { NavigationBtnType.Challenge, ViewId.ChallengeCalendarUI, NavigationBtnType.Home },
        { NavigationBtnType.PlayerBag, ViewId.PlayerBagUI, NavigationBtnType.Home },
        // Another window closing over a page leaves the page's tab selected.
        { NavigationBtnType.Challenge, ViewId.ChallengeCalendarPopUI, NavigationBtnType.Challenge },
        { NavigationBtnType.Challenge, ViewId.PlayerBagUI, NavigationBtnType.Challenge },
    };

    [Theory]
    [MemberData(nameof(ClosedPages))]
    public void The_selected_tab_follows_the_page_shown(NavigationBtnType tab, ViewId closed, NavigationBtnType expected)
    {
        // Selects the tab directly and without animation, so no window is asked for and only the
        // ViewClose event can change the selection.
        Bar.SetCurrentSelectBtn(tab, false);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewClose, closed);
        Assert.Equal(expected, Bar.CurrentBtnType);
        // Besides the current type, exactly one item may be marked as selected, so the old tab's
        // mark must have been cleared.
        Assert.Equal([expected], Bar.navigationBtnItems.Where(item => item.isSelectInView).Select(item => item.navigationBtnType));
    }

    [Fact]
    public void A_page_the_bar_closes_to_change_tabs_does_not_send_it_home()
    {
        // The window manager announces a close as it starts it, before the bar has moved on.
        NavigationBarHooks.CloseViewImmediately = view => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewClose, view);
        // Opens the calendar first, so that the bag click has a page to close. That close is
        // announced during the switch, and taking it for the user's own close would end on Home.
        Bar.OnChallengeBtnClicked();
        Bar.OnPlayerBagBtnClicked();
        Assert.Equal(NavigationBtnType.PlayerBag, Bar.CurrentBtnType);
    }

    [Fact]
    public void Without_a_bag_window_the_bag_tab_stays_unselected()
    {
        // With no hook the bag cannot open, so the click must leave Home selected and the bag item
        // unmarked.
        NavigationBarHooks.ShowPlayerBag = null;
        Bar.OnPlayerBagBtnClicked();
        Assert.Equal(NavigationBtnType.Home, Bar.CurrentBtnType);
        Assert.False(Bar.navigationBtnItems[0].isSelectInView);
    }

    // Where the home tab's look ends: its clip played to the end (the bar here is outside any running scene).
    private System.Numerics.Vector2 PlayScaleAtRest()
    {
        var home = Bar.navigationBtnItems[(int)NavigationBtnType.Home];
        var clip = home.animation!.Current!;
        // Writes the clip's last pose to the home item directly, so the play button's resting
        // scale can be read without running frames.
        clip.Sample(home.Node, clip.Length);
        return Bar.playBtn!.Transform.LocalScale;
    }

    [Fact]
    public void The_play_button_stands_only_over_the_selected_home_tab()
    {
        Assert.Equal(System.Numerics.Vector2.One, PlayScaleAtRest());
        Bar.OnChallengeBtnClicked();
        Assert.Equal(System.Numerics.Vector2.Zero, PlayScaleAtRest());
        Bar.OnHomeBtnClicked();
        Assert.Equal(System.Numerics.Vector2.One, PlayScaleAtRest());
        // Selecting in code without animation must hide the play button just as a click does.
        Bar.SetCurrentSelectBtn(NavigationBtnType.PlayerBag, false);
        Assert.Equal(System.Numerics.Vector2.Zero, PlayScaleAtRest());
    }

    [Fact]
    public void Leaving_a_bag_that_must_redraw_its_cards_waits_six_tenths_under_a_lock()
    {
        Bar.OnPlayerBagBtnClicked();
        // The refresh hook set in the constructor ignores its argument, so a plain object can
        // serve as the bag window.
        Bar.SetPlayerBagUI(new object());
        bagNeedsRefresh = true;
        events.Clear();
        Bar.OnHomeBtnClicked();
        // The click takes effect in two steps: at once it takes one input lock and announces the
        // loading, while the bag stays selected.
        Assert.Equal((NavigationBtnType.PlayerBag, 1), (Bar.CurrentBtnType, InputBlockMgr.Instance.blockTimer));
        Assert.Equal([GameEventType.RotateCardBackLoadingAppear], events);
        Run(0.55);
        Assert.Equal(NavigationBtnType.PlayerBag, Bar.CurrentBtnType);
        // Ten more frames bring the total to 46, about 0.72 s, past the 0.6 s wait. The switch to
        // Home has then happened and the lock is given back.
        Run(0.15);
        Assert.Equal((NavigationBtnType.Home, 0), (Bar.CurrentBtnType, InputBlockMgr.Instance.blockTimer));
        Assert.Contains(GameEventType.RotateCardBackLoadingDisappear, events);
    }

    [Fact]
    public void The_bag_dot_shows_until_the_bag_is_entered_and_comes_back_with_a_card_back_but_not_a_card_face()
    {
        var dot = Bar.navigationBtnItems[0].redPointImage!;
        PlayerBagModel.Instance.SetShowRedPointInHome();
        Bar.UpdateAllRedPoint();
        Assert.True(dot.ActiveSelf);
        // Entering the bag counts as having seen what is new, which hides the dot.
        Bar.SetCurrentSelectBtn(NavigationBtnType.PlayerBag, false);
        Assert.False(dot.ActiveSelf);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitCardFace);
        Assert.False(dot.ActiveSelf);
        // The dot returns even though the bag tab is still selected, and the hit clip plays on the
        // item.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitCardBack);
        Assert.True(dot.ActiveSelf);
        Assert.Equal("FlyItemHit", Bar.navigationBtnItems[0].hitAnimator!.Current!.Name);
    }

    [Fact]
    public void Showing_a_shown_bar_plays_nothing()
    {
        Bar.ShowBar(true, true);
        Assert.Equal(("Open", true), (Bar.navigationAnimator!.Current!.Name, Bar.IsShowInView));
        // Puts another clip on the animator as a marker; it must still be current after the bar is
        // asked to show while already shown.
        Bar.navigationAnimator.Play("Show");
        Bar.ShowBar(true, false);
        Assert.Equal("Show", Bar.navigationAnimator.Current!.Name);
    }

    [Theory]
    [InlineData(1, "NavigationHomePlayIdle", false)]
    [InlineData(2, "NavigationHomePlayJump", true)]
    public void A_play_jump_of_one_only_idles_and_any_other_jumps_then_resets(int k, string clip, bool reset)
    {
        var jump = Bar.playJumpAnimation!.Node;
        // Turns the particles on and moves the background to a height of 50, so that a reset
        // leaves visible traces.
        jump.FindChild("Par")!.SetActive(true);
        var bg = jump.Find("AnimLayer/Bg")!.Transform;
        bg.AnchoredPosition = new System.Numerics.Vector2(5, 50);
        Bar.PlayJump(k);
        Assert.Equal(clip, Bar.playJumpAnimation.Current!.Name);
        Run(1.6);
        Assert.Equal(!reset, jump.FindChild("Par")!.ActiveSelf);
        // The reset clears only the height; the horizontal 5 is kept in both cases.
        Assert.Equal(new System.Numerics.Vector2(5, reset ? 0 : 50), bg.AnchoredPosition);
    }

    [Theory]
    [InlineData(NavigationBtnType.PlayerBag)]
    [InlineData(NavigationBtnType.Home)]
    [InlineData(NavigationBtnType.Challenge)]
    public void Targets_are_the_tab_icons_and_no_tab_is_none(NavigationBtnType tab)
    {
        Assert.Same(Bar.navigationBtnItems[(int)tab].targetIcon, Bar.GetBtnTargetPos(tab));
        // Count is the number of tabs and not a tab, so it has no icon to aim at.
        Assert.Null(Bar.GetBtnTargetPos(NavigationBtnType.Count));
    }

    /// <summary>
    /// Each row holds the selected tab, the three tab centres, the highlight's centre and whether
    /// each divider is mirrored. With equal widths the centres never move; only the highlight and
    /// the mirroring follow the selection.
    /// </summary>
    public static TheoryData<NavigationBtnType, float[], float, bool, bool> Layouts => new()
    {
        // With B = 360 and S = 360 (offset 0) every tab is a third wide.
        { NavigationBtnType.Home, [-360, 0, 360], 0, false, true },
        { NavigationBtnType.PlayerBag, [-360, 0, 360], -360, true, false },
        { NavigationBtnType.Challenge, [-360, 0, 360], 360, false, false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_tabs_highlight_and_dividers_stand_where_the_selection_puts_them(NavigationBtnType selected, float[] tabs, float highlight, bool divider1Mirrored, bool divider2Mirrored)
    {
        var layout = NavigationTabLayout.For(selected, 360, 360);
        Assert.Equal(tabs, layout.TabX);
        Assert.Equal((highlight, divider1Mirrored, divider2Mirrored), (layout.HighlightX, layout.Divider1Flipped, layout.Divider2Flipped));
    }

    [Fact]
    public void A_wider_selected_tab_pushes_its_neighbours_out()
    {
        // A selected width of 400 and two of 340 fill 1080, from -540 to 540. The bag then spans
        // -540 to -140 with its centre at -340, and the others centre on 30 and 370. The dividers
        // stand on the shared edges, -140 and 200.
        var layout = NavigationTabLayout.For(NavigationBtnType.PlayerBag, 400, 340);
        Assert.Equal([-340f, 30f, 370f], layout.TabX);
        Assert.Equal((400 / 2f - 340, 400 / 2f), (layout.Divider1X, layout.Divider2X));
    }

    [Fact]
    public void Animated_selection_slides_the_highlight_and_mirrors_the_late_divider_after_it()
    {
        Bar.SetCurrentSelectBtn(NavigationBtnType.Challenge, true);
        // Under Home the second divider is mirrored, and Challenge needs it plain. It must keep
        // the old side while the highlight is still sliding.
        Assert.Equal(-1, Bar.splitImage2!.LocalScale.X);
        Run(0.45);
        // After 29 frames, about 0.45 s, the highlight rests on the centre of the challenge tab,
        // one tab width right of the middle.
        Assert.Equal(360, Bar.selectBgRectTransform!.AnchoredPosition.X, 2);
        Assert.Equal(1, Bar.splitImage2.LocalScale.X);
    }
}
