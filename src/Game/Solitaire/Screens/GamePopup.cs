using System.Numerics;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// A small window over the game window: a shade that swallows the pointer, a panel with a
/// title, an optional text and a column of buttons that the panel grows to hold. Closing it
/// destroys it.
/// </summary>
public abstract class GamePopup : Behaviour
{
    public const int SortingLayer = 200;
    public const float ButtonHeight = 120, ButtonGap = 28, PanelWidth = 760;

    private Node _panel = null!;
    private float _nextButtonY;
    private bool _locked;

    public Label Title { get; private set; } = null!;

    public Label Message { get; private set; } = null!;

    public bool IsClosed => Node.IsDestroyed;

    /// <summary>Every button made by <see cref="AddButton"/>, by its node name.</summary>
    public Dictionary<string, Button> Buttons { get; } = [];

    protected static T Open<T>(Node sceneRoot, string viewName, string titleKey, float messageHeight = 120) where T : GamePopup, new()
    {
        var node = sceneRoot.CreateChild(viewName);
        node.AddComponent<Canvas>().SortOrder = SortingLayer;
        var shade = ScreenParts.Fill(node, "Shade");
        ScreenParts.Panel(shade, ScreenParts.Shade);
        var popup = node.AddComponent<T>();
        popup.Build(node, titleKey, messageHeight);
        return popup;
    }

    /// <summary>Closes the window at once (the base close); subclasses add what follows a close.</summary>
    public virtual void CloseView() => Node.Destroy();

    /// <summary>Disables (true) or enables the window's buttons while something runs over it.</summary>
    public void LockAllButton(bool locked)
    {
        _locked = locked;
        foreach (var button in Buttons.Values) button.Interactable = !locked;
    }

    /// <summary>Adds the next button of the column; its click runs <paramref name="onClick"/> unless the window is locked.</summary>
    protected Button AddButton(string name, string caption, Action onClick)
    {
        var button = ScreenParts.TextButton(_panel, name, new Vector2(0.5f, 1), new Vector2(0, -_nextButtonY), new Vector2(PanelWidth - 120, ButtonHeight), caption);
        _nextButtonY += ButtonHeight + ButtonGap;
        _panel.Transform.SizeDelta = new Vector2(PanelWidth, _nextButtonY + 12);
        button.Clicked += () =>
        {
            if (!_locked && !IsClosed) onClick();
        };
        Buttons[name] = button;
        return button;
    }

    private void Build(Node node, string titleKey, float messageHeight)
    {
        _nextButtonY = 140 + messageHeight;
        _panel = ScreenParts.Place(node, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PanelWidth, _nextButtonY + 12));
        ScreenParts.Panel(_panel, ScreenParts.PanelColor);
        Title = ScreenParts.Text(ScreenParts.Place(_panel, "Title", new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(PanelWidth - 60, 90)), ScreenTexts.Get(titleKey), 56, TextAlignment.Center, bold: true);
        Message = ScreenParts.Text(ScreenParts.Place(_panel, "Text", new Vector2(0.5f, 1), new Vector2(0, -125), new Vector2(PanelWidth - 80, messageHeight)), "", 36);
    }
}
