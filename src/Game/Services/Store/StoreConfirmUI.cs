/*
 * Asks the player to confirm one purchase and passes the answer to the callbacks in
 * StoreConfirmUIData. Build creates the window's parts, Show opens it through UIMgr, and
 * InitExternalData fills it for the given product. The buttons and AfterClose all lead to Answer,
 * which lets one answer through per opening.
 */
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The local store's payment sheet: the product, its price, buy and cancel. Closing it any other
/// way counts as cancel, so the purchase is never left open.
/// </summary>
public sealed class StoreConfirmUI : CommonDialogWindow
{
    private StoreConfirmUIData? uiData;
    /// <summary>
    /// True once this opening has been answered; later calls to Answer then do nothing.
    /// </summary>
    private bool answered;

    public Label titleText { get; private set; } = null!;

    public Label productText { get; private set; } = null!;

    public Label priceText { get; private set; } = null!;

    public BaseButtonController closeBtn { get; private set; } = null!;

    public BaseButtonWithTextController buyBtn { get; private set; } = null!;

    public BaseButtonWithTextController cancelBtn { get; private set; } = null!;

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn, buyBtn, cancelBtn];

    public static void Show(StoreConfirmUIData data) => UIMgr.Show(ViewId.StoreConfirmUI, data);

    public static Node Build()
    {
        var parts = DialogParts.Build(nameof(StoreConfirmUI));
        var window = parts.Root.AddComponent(new StoreConfirmUI
        {
            titleText = parts.Title,
            productText = parts.Content,
            closeBtn = parts.Close,
            buyBtn = UiBuilder.Button(parts.Panel, "Buy", new Vector2(190, DialogParts.ButtonRow), UiStyle.ButtonGreen),
            cancelBtn = UiBuilder.Button(parts.Panel, "Cancel", new Vector2(-190, DialogParts.ButtonRow), UiStyle.ButtonOrange),
        });
        // The product text, price and note sit at y 110, -40 and -150 with heights 180, 100 and
        // 90, so enlarging one means checking its neighbours.
        parts.Content.Transform.AnchoredPosition = new Vector2(0, 110);
        parts.Content.Transform.SizeDelta = new Vector2(UiStyle.DialogWidth - 120, 180);
        window.priceText = UiBuilder.Text(parts.Panel, "Price", new Vector2(0, -40), new Vector2(600, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        var note = UiBuilder.Text(parts.Panel, "Note", new Vector2(0, -150), new Vector2(UiStyle.DialogWidth - 120, 90), UiStyle.SmallSize - 6, UiStyle.InkSoft);
        // Set once when the window is built, while the other texts are read again at each opening.
        note.Text = TextConfigMgr.Instance.GetText("store_confirm_note");
        return window.Node;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as StoreConfirmUIData;
        // Without this reset, a window opened a second time would ignore its buttons.
        answered = false;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        titleText.Text = TextConfigMgr.Instance.GetText("store_confirm_title");
        productText.Text = uiData is null ? "" : uiData.Product.Title;
        priceText.Text = uiData?.Product.PriceText ?? "";
        buyBtn.RefreshText(TextConfigMgr.Instance.GetText("store_confirm_buy"));
        cancelBtn.RefreshText(TextConfigMgr.Instance.GetText("store_confirm_cancel"));
        buyBtn.Init(Buy);
        cancelBtn.Init(Cancel);
        closeBtn.Init(Cancel);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        // Does nothing after a button has answered; otherwise it reports the cancel that the store
        // is waiting for.
        Cancel();
    }

    public void Buy() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool buy)
    {
        if (answered || uiData is null) return;
        // Must come before CloseView: closing leads to AfterClose and so to Cancel, which would
        // otherwise report a cancel for a purchase the player had just accepted. The callback runs
        // last, after the close has been requested.
        answered = true;
        CloseView();
        if (buy) uiData.OnBuy();
        else uiData.OnCancel();
    }
}
