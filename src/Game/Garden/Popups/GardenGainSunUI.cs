/*
 * Shows a short explanation of how sunshine is won, with a play button whose effect belongs to
 * whoever opened the dialog. The opener passes a GardenGoPlayUIData through Show, InitExternalData
 * keeps it, and OnPlayBtnClick runs its OnClickPlay after closing.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>Tells the player that sunshine is won in deals and offers one; play runs the opener's own play action.</summary>
public sealed class GardenGainSunUI : CommonDialogWindow
{
    public BaseButtonController? closeBtn { get; set; }
    public BaseButtonWithTextController? playBtn { get; set; }
    public GardenGoPlayUIData? uiData { get; private set; }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, playBtn];

    public static void Show(GardenGoPlayUIData data) => UIMgr.Show(ViewId.GardenGainSunUI, data);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(GardenGainSunUI));
        Home.HomeTexts.Bind(parts.Title, "garden_gain_sun_title");
        Home.HomeTexts.Bind(parts.Content, "garden_gain_sun_intro");
        // Sets the intro at -40, below the sun picture placed at 130, so the two do not share the
        // same spot.
        parts.Content.Transform.AnchoredPosition = new Vector2(0, -40);
        UiBuilder.Place(parts.Panel, "Sun", new Vector2(0, 130), new Vector2(170, 170)).AddComponent(new Image { Sprite = GardenArt.Sunshine });
        var play = UiBuilder.Button(parts.Panel, "Play", new Vector2(0, DialogParts.ButtonRow), UiStyle.ButtonGreen);
        Home.HomeTexts.Bind(play.text!, "common_play");
        return parts.Root.AddComponent(new GardenGainSunUI { closeBtn = parts.Close, playBtn = play }).Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as GardenGoPlayUIData;
        if (uiData is null) GameLogger.Log("Error in init ui data", LogLevel.Error);
        closeBtn?.Init(CloseView);
        playBtn?.Init(OnPlayBtnClick);
    }

    public void OnPlayBtnClick()
    {
        // The window closes first, so the opener's action starts with this dialog already
        // dismissed; with no data or no action, play simply closes.
        CloseViewImmediately();
        uiData?.OnClickPlay?.Invoke();
    }
}
