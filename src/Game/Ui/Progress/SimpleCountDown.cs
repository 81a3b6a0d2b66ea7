namespace Spider.Game.Ui;

/// <summary>Shows the time left to a local date and time, refreshed every interval, and reports when it is up.</summary>
public sealed class SimpleCountDown : Component
{
    private ScheduledTask? refresh;

    public Action? onComplete { get; private set; }

    public TimeSpan updateInterval { get; private set; } = TimeSpan.FromSeconds(1);

    public DateTime completeTime { get; private set; }

    public Label? text { get; set; }

    /// <summary>A format with one placeholder, applied only to the finished text.</summary>
    public string? timeFormat { get; private set; }

    public string countDownFinishedTip { get; private set; } = string.Empty;

    public DateTime completeTimePoint { get; private set; }

    public bool updateEnabled { get; private set; } = true;

    /// <summary>Starts counting down to <paramref name="completeLocalTime"/>, refreshing every <paramref name="interval"/> seconds.</summary>
    public void Init(DateTime completeLocalTime, Action? onComplete, int interval, string? textFix, string? overTex)
    {
        Stop();
        countDownFinishedTip = overTex ?? string.Empty;
        timeFormat = textFix;
        this.onComplete = onComplete;
        completeTime = completeTimePoint = completeLocalTime;
        updateInterval = TimeSpan.FromSeconds(Math.Max(1, interval));
        refresh = Node.Scheduler.Every(updateInterval.TotalSeconds, UpdateTime, unscaled: true);
        updateEnabled = true;
        UpdateTime();
    }

    /// <summary>Pauses or resumes the refresh without stopping it.</summary>
    public void SetUpdateEnable(bool pEnabled) => updateEnabled = pEnabled;

    /// <summary>One refresh: the time left, or the finished text once it is up.</summary>
    public void UpdateTime()
    {
        if (!Node.ActiveInHierarchy || !updateEnabled) return;
        var left = completeTimePoint - EngineTime.Wall.Now;
        if (left > TimeSpan.Zero)
        {
            if (text != null) text.Text = TimeUtil.ConvertSecondsToSpanStringWithDay(left);
            return;
        }
        if (text != null) text.Text = FinishedText();
        Stop();
        onComplete?.Invoke();
    }

    private string FinishedText()
    {
        if (countDownFinishedTip.Length > 0) return countDownFinishedTip;
        return string.IsNullOrEmpty(timeFormat) ? "00:00" : string.Format(System.Globalization.CultureInfo.InvariantCulture, timeFormat, "00:00");
    }

    private void Stop()
    {
        refresh?.Cancel();
        refresh = null;
    }
}
