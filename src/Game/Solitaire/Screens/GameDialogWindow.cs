using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The base of the small windows over the game window: a panel with a title, a text, a close
/// button in its corner and a column of buttons that the panel grows to hold. The window
/// manager opens them by view id, with its black mask, its open and close look and the back
/// key. Locking the window's buttons switches every one of them off.
/// </summary>
public abstract class GameDialogWindow : UIWindowBase
{
    public const float PanelWidth = UiStyle.DialogWidth, RowWidth = 640, RowGap = 26, TopHeight = 150;

    private Node panel = null!;
    private float nextRowY;

    public Label Title { get; private set; } = null!;

    public Label Message { get; private set; } = null!;

    /// <summary>The corner close button; it closes the window with its animation.</summary>
    public BaseButtonController closeBtn { get; private set; } = null!;

    /// <summary>Every button of the window by node name, the close button as "CloseBtn".</summary>
    public Dictionary<string, BaseButtonController> Buttons { get; } = [];

    /// <summary>True once the window has closed (parked in the pool or destroyed).</summary>
    public bool IsClosed => Node.IsDestroyed || ViewLifeState is ViewLifeState.Die or ViewLifeState.Recycled;

    /// <summary>Builds the object of a window of type <typeparamref name="T"/>: frame first, then the window's own rows.</summary>
    protected static Node Build<T>(string name, string titleKey, float messageHeight = 110) where T : GameDialogWindow, new()
    {
        var root = UiBuilder.WindowRoot(name);
        var window = root.AddComponent(new T());
        window.BuildFrame(root, titleKey, messageHeight);
        window.Compose();
        root.AddComponent(new PopupAnimation { target = window.panel.Transform });
        return root;
    }

    /// <summary>Runs once in the template: adds the window's rows and binds them.</summary>
    protected abstract void Compose();

    public override void LockAllButton()
    {
        base.LockAllButton();
        foreach (var button in Buttons.Values) button.SetButtonState(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        foreach (var button in Buttons.Values) button.SetButtonState(true);
    }

    /// <summary>Adds the next row of the column: a coloured button whose click runs <paramref name="onClick"/>.</summary>
    protected BaseButtonWithTextController AddButton(string name, string caption, Color colour, Action onClick)
    {
        var button = RowButton(panel, name, caption, colour, onClick);
        TopAnchored(button.Node.Transform, nextRowY);
        Advance(UiStyle.ButtonHeight);
        return button;
    }

    /// <summary>A button in the row of the last one added, for two buttons of which only one ever shows.</summary>
    protected BaseButtonWithTextController AddButtonInPlaceOfLast(string name, string caption, Color colour, Action onClick)
    {
        var button = RowButton(panel, name, caption, colour, onClick);
        TopAnchored(button.Node.Transform, nextRowY - UiStyle.ButtonHeight - RowGap);
        return button;
    }

    /// <summary>A row-wide coloured button centred in <paramref name="parent"/>, counted among the window's buttons.</summary>
    protected BaseButtonWithTextController RowButton(Node parent, string name, string caption, Color colour, Action onClick)
    {
        var button = UiBuilder.Button(parent, name, Vector2.Zero, colour, caption);
        button.Node.Transform.SizeDelta = new Vector2(RowWidth, UiStyle.ButtonHeight);
        if (button.text != null) button.text.Transform.SizeDelta = new Vector2(RowWidth - 30, UiStyle.ButtonHeight - 20);
        return Bind(button, onClick);
    }

    /// <summary>The next row of the column as an empty block <paramref name="height"/> high, for the window's own parts.</summary>
    protected Node AddBlock(string name, float height)
    {
        var block = UiBuilder.Place(panel, name, Vector2.Zero, new Vector2(PanelWidth - 100, height));
        TopAnchored(block.Transform, nextRowY);
        Advance(height);
        return block;
    }

    private void Advance(float height)
    {
        nextRowY += height + RowGap;
        panel.Transform.SizeDelta = new Vector2(PanelWidth, nextRowY + 20);
    }

    private T Bind<T>(T button, Action onClick) where T : BaseButtonController
    {
        button.Init(onClick, true);
        Buttons[button.Node.Name] = button;
        return button;
    }

    private void BuildFrame(Node root, string titleKey, float messageHeight)
    {
        nextRowY = TopHeight + messageHeight + RowGap;
        panel = UiBuilder.Panel(root, new Vector2(PanelWidth, nextRowY + 20));
        Title = UiBuilder.Text(panel, "Title", Vector2.Zero, new Vector2(PanelWidth - 200, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        Title.Text = ScreenTexts.Get(titleKey);
        TopAnchored(Title.Node.Transform, 30);
        Message = UiBuilder.Text(panel, "Text", Vector2.Zero, new Vector2(PanelWidth - 100, messageHeight), UiStyle.BodySize, UiStyle.Ink);
        TopAnchored(Message.Node.Transform, TopHeight);
        closeBtn = UiBuilder.CloseButton(panel);
        var close = closeBtn.Node.Transform;
        close.AnchorMin = close.AnchorMax = close.Pivot = new Vector2(1, 1);
        close.AnchoredPosition = new Vector2(12, 12);
        close.Node.Name = "CloseBtn";
        Bind(closeBtn, CloseView);
    }

    private static void TopAnchored(Spider.Engine.Ui.RectTransform rect, float fromTop)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.AnchoredPosition = new Vector2(0, -fromTop);
    }
}
