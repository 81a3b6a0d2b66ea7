namespace Spider.Game.Home;

/// <summary>
/// The passport's part of the home screen, which the passport fills at start (<see cref="HomePassport"/>):
/// its three steps of the popup queue, its entry's click and look, and the entry's answer when
/// points have come in.
/// </summary>
public interface IHomePassport
{
    IHomePopupJudge RefreshStep { get; }
    IHomePopupJudge LevelUpStep { get; }
    IHomePopupJudge StartPopStep { get; }

    /// <summary>The entry was tapped: the window that fits the passport's state opens.</summary>
    void OnClick(HomeUI home);

    /// <summary>What the entry shows now.</summary>
    HomePassportLook Look();

    /// <summary>Points came in since the last visit: the entry celebrates, then the window opens after a level-up or the queue goes on.</summary>
    void OnPointsAdded(HomeUI home);
}
