/*
 * Turns a value from 0 to 1 into an image's fill amount or width. UpdateProgress picks the path by
 * progressType; both paths either set the value directly or hand it to Animate, which tweens it
 * through a BarValueDriver on the image's node. On the width path the main bar changes only
 * through SetBarWidth, which also moves the end effect and the handle along. That path needs
 * minWidth and maxWidth set before the first UpdateProgress call.
 */
namespace Spider.Game.Ui;

/// <summary>
/// A bar that shows a value from 0 to 1, by an image's fill amount or, in most screens, by the
/// width of the bar image between a minimum and a maximum, optionally animated, with an end effect,
/// a handle at the bar's end and a caption.
/// </summary>
public class BaseProgressBarUIController : Component
{
    public const float SlideAnimTime = 0.2f;

    public Image? progressBar { get; set; }

    /// <summary>A second image that follows the bar's width and shows only while it animates.</summary>
    public Image? progressBarEffect { get; set; }

    public Label? contentText { get; set; }

    public Label? ContentText => contentText;

    public ProgressBarType progressType { get; set; } = ProgressBarType.RectSize;

    public Node? progressEffect { get; set; }

    public Node? handleSlideArea { get; set; }

    public float minWidth { get; set; }

    public float maxWidth { get; set; }

    public float customAnimTime { get; set; } = SlideAnimTime;

    public float progressEffectDisposeDelay { get; set; }

    public bool WithProgressSound { get; set; } = true;

    /// <summary>
    /// When on, a value of 0 takes the normal width path and leaves the bar visible at minWidth;
    /// when off, 0 hides the bar.
    /// </summary>
    public bool ifUpdateProgressLimitByMinWidth { get; private set; }

    public void SetAnimTime(float time) => customAnimTime = time;

    public float GetAnimTime() => customAnimTime;

    public void SetProgressEffectDisposeDelay(float delay) => progressEffectDisposeDelay = delay;

    public void SetUpdateProgressLimitByMinWidth(bool on) => ifUpdateProgressLimitByMinWidth = on;

    public float GetMaxWidth() => maxWidth;

    /// <summary>Moves the bar to <paramref name="value"/>; <paramref name="callBackIfAnim"/> runs when an animated move ends (and at once for 0 by width).</summary>
    public void UpdateProgress(float value, bool withAnim, Action? callBackIfAnim = null, Action<float>? callBackIfAnimUpdate = null)
    {
        // Without a bar image nothing happens, and the end callback does not run either.
        if (progressBar == null) return;
        if (progressType == ProgressBarType.FillAmount) UpdateFill(progressBar, value, withAnim, callBackIfAnim);
        else UpdateWidth(progressBar, value, withAnim, callBackIfAnim, callBackIfAnimUpdate);
    }

    public void UpdateDisplayContent(string strContent)
    {
        if (contentText != null) contentText.Text = strContent;
    }

    /// <summary>Makes the caption swell a little and settle back.</summary>
    public void PlayAnimOnDisplayContentChange()
    {
        if (contentText == null) return;
        var caption = contentText.Transform;
        TweenShortcuts.DoScale(caption, new Vector3(1.1f, 1.1f, 1), 0.12f).onComplete = () => TweenShortcuts.DoScale(caption, Vector3.One, 0.12f);
    }

    public void ShowProgressEffect(bool isShow) => progressEffect?.SetActive(isShow);

    public void UpdateBarEffectPosition() => PlaceAtBarEnd(progressEffect);

    public void UpdateBarHandleSlideAreaPosition() => PlaceAtBarEnd(handleSlideArea);

    private void UpdateFill(Image bar, float value, bool withAnim, Action? callBackIfAnim)
    {
        if (!withAnim)
        {
            bar.FillAmount = value;
            return;
        }
        progressEffect?.SetActive(true);
        handleSlideArea?.SetActive(true);
        Animate(bar.Node, bar.FillAmount, value, v => bar.FillAmount = v).onComplete = callBackIfAnim;
    }

    private void UpdateWidth(Image bar, float value, bool withAnim, Action? callBackIfAnim, Action<float>? callBackIfAnimUpdate)
    {
        // Zero by width hides the bar and skips the tween even when withAnim is set; the tolerance
        // lets a rounding residue such as 0.000001 count as zero. The callback runs here for an
        // unanimated call too.
        if (MathF.Abs(value) < 1e-5f && !ifUpdateProgressLimitByMinWidth)
        {
            bar.Node.SetActive(false);
            SetBarWidth(bar, maxWidth * value);
            progressBarEffect?.Node.SetActive(false);
            if (progressBarEffect != null) SetWidth(progressBarEffect.Transform, maxWidth * value);
            callBackIfAnim?.Invoke();
            return;
        }
        bar.Node.SetActive(true);
        if (withAnim) progressBarEffect?.Node.SetActive(true);
        // With minWidth 56 and maxWidth 400, a value of 0.1 gives 40 and is raised to 56, 0.5
        // gives 200, and 1.2 is cut to 400. Math.Clamp throws if minWidth exceeds maxWidth.
        var w = Math.Clamp(maxWidth * value, minWidth, maxWidth);
        if (!withAnim)
        {
            SetBarWidth(bar, w);
            if (progressBarEffect != null) SetWidth(progressBarEffect.Transform, w);
            return;
        }
        progressEffect?.SetActive(true);
        handleSlideArea?.SetActive(true);
        // The update callback gets the bar's width as a share of this node's own width, not of
        // maxWidth; a node without width reports 0.
        var own = Transform.Size.X;
        Animate(bar.Node, bar.Transform.Size.X, w, width =>
        {
            SetBarWidth(bar, width);
            callBackIfAnimUpdate?.Invoke(own > 0 ? width / own : 0);
        }).onComplete = () => FinishWidth(callBackIfAnim);
        // The second image tweens from its own current width to the same target and hides itself
        // when its own tween ends.
        if (progressBarEffect is { } second)
            Animate(second.Node, second.Transform.Size.X, w, width => SetWidth(second.Transform, width)).onComplete = () => second.Node.SetActive(false);
    }

    private void FinishWidth(Action? callBackIfAnim)
    {
        // Only hiding the effect waits for the delay; the caller's callback runs at once, and the
        // handle stays shown.
        if (progressEffect is { } effect) DelayCallMgr.Instance.DelayCall(Node, progressEffectDisposeDelay, () => effect.SetActive(false));
        callBackIfAnim?.Invoke();
    }

    /// <summary>Tweens a value of <paramref name="target"/> over <see cref="customAnimTime"/>, handing each frame's value to <paramref name="apply"/>.</summary>
    private BaseTween Animate(Node target, float from, float to, Action<float> apply)
    {
        // The driver on a node is reused, so a new animation's setter replaces the earlier one
        // there.
        var driver = target.GetComponent<BarValueDriver>() ?? target.AddComponent(new BarValueDriver());
        driver.apply = apply;
        return TweenShortcuts.DoMoveInVectorAction(driver, new Vector2(from, 0), new Vector2(to, 0), customAnimTime);
    }

    private void SetBarWidth(Image bar, float width)
    {
        // The width comes first because both placements read the bar's size.
        SetWidth(bar.Transform, width);
        UpdateBarEffectPosition();
        UpdateBarHandleSlideAreaPosition();
    }

    private static void SetWidth(RectTransform rect, float width) => rect.SetSizeWithCurrentAnchors(Axis.Horizontal, width);

    private void PlaceAtBarEnd(Node? target)
    {
        if (target == null || progressType != ProgressBarType.RectSize || progressBar == null) return;
        var bar = progressBar.Transform;
        // This is the bar's right edge only while its pivot is at the left: a bar at X -200 with
        // width 150 puts the target at -50.
        target.Transform.LocalPosition = new Vector2(bar.LocalPosition.X + bar.Size.X, bar.LocalPosition.Y);
    }
}
