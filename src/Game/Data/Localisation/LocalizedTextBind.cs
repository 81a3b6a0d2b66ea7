using Spider.Engine.Logging;

namespace Spider.Game.Data;

/// <summary>
/// Binds a label to a text key: fills it once when first enabled and again whenever the language
/// changes. It stays subscribed while disabled, so a text shown again later is in the current
/// language, and it unsubscribes when destroyed.
/// </summary>
public class LocalizedTextBind : Behaviour
{
    public bool IsBindContent;
    public string Key = "";
    public Label? text;
    public bool isLoadInPlaying;

    protected override void OnEnable()
    {
        LoadTextContent();
        if (IsDestroyed) return;
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.SettingLanguageChanged, OnLanguageChanged);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.SettingLanguageChanged, OnLanguageChanged);
    }

    protected override void OnDestroy() =>
        EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.SettingLanguageChanged, OnLanguageChanged);

    public void LoadTextContent()
    {
        text ??= Node.GetComponent<Label>();
        if (text is not null)
        {
            SetTextContent(false);
            return;
        }
        EngineLog.Error("LocalizedTextBind has no text field on " + Node.Name);
        Destroy();
    }

    /// <summary>Sets the text of <see cref="Key"/>, the first time or when forced.</summary>
    public void SetTextContent(bool isForce)
    {
        if (!IsBindContent || text is null) return;
        if (isLoadInPlaying && !isForce) return;
        text.Text = TextConfigMgr.Instance.GetText(Key);
        isLoadInPlaying = true;
    }

    public void OnLanguageChanged() => SetTextContent(true);
}
