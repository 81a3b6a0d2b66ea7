/*
 * Builds three working widgets under a given parent, each assembled from boxes and captions placed
 * through GalleryLayout, with the widget component added to the node that holds those parts and
 * returned. The button and slider report back through handlers that capture their own caption or
 * readout, so samples share nothing but the colours.
 */
using System.Globalization;
using System.Numerics;

namespace Spider.App.Gallery;

/// <summary>The interactive samples of the widgets page: a button that counts its clicks, a toggle and a slider.</summary>
public static class GalleryControls
{
    private static readonly Color Idle = Color.FromHex("#3f7cbf"), Pressed = Color.FromHex("#2a5687"), Track = Color.FromHex("#16324d");

    public static Button Button(Node parent, float x, float y, float width, float height)
    {
        var face = GalleryLayout.Box(parent, "Button", x, y, width, height, Idle);
        var caption = GalleryLayout.Caption(face.Node, "Button", 40);
        var button = face.Node.AddComponent<Button>();
        // The handler captures this local, so each button built here keeps its own count; the
        // first click shows "Clicked 1".
        var clicks = 0;
        button.StateChanged += state => face.Color = state == SelectionState.Pressed ? Pressed : Idle;
        button.Clicked += () => caption.Text = $"Clicked {++clicks}";
        return button;
    }

    public static Toggle Toggle(Node parent, float x, float y, float width, float height)
    {
        var row = GalleryLayout.Place(parent, "Toggle", x, y, width, height);
        row.AddComponent<Image>().Color = Color.Clear;
        // Centres the 60-unit box vertically: a height of 100 puts it 20 down. The check inside is
        // centred too, as 12 + 36 + 12 = 60.
        var box = GalleryLayout.Box(row, "Box", 0, (height - 60) / 2, 60, 60, Track);
        var check = GalleryLayout.Box(box.Node, "Check", 12, 12, 36, 36, Color.FromHex("#7ddc6a"));
        var caption = GalleryLayout.Place(row, "Caption", 80, 0, width - 80, height);
        GalleryLayout.Caption(caption, "Toggle", 40, TextAlignment.Left);
        var toggle = row.AddComponent<Toggle>();
        toggle.Checkmark = check;
        toggle.IsOn = true;
        return toggle;
    }

    public static Slider Slider(Node parent, float x, float y, float width, float height)
    {
        var track = GalleryLayout.Box(parent, "Slider", x, y, width, height, Track);
        var fill = track.Node.CreateChild("Fill");
        fill.Transform.SizeDelta = Vector2.Zero;
        fill.Transform.AnchorMin = Vector2.Zero;
        fill.Transform.AnchorMax = Vector2.One;
        fill.AddComponent<Image>().Color = Idle;
        var handle = track.Node.CreateChild("Handle");
        handle.Transform.SizeDelta = new Vector2(height, height + 20);
        handle.AddComponent<Image>().Color = Color.FromHex("#e8d9a8");
        var value = GalleryLayout.Place(parent, "Slider value", x, y + height + 10, width, 50);
        var readout = GalleryLayout.Caption(value, "", 32);
        var slider = track.Node.AddComponent(new Slider { FillRect = fill.Transform, HandleRect = handle.Transform, MaxValue = 100, WholeNumbers = true });
        // Attached before the value is set below, so that the change to 40 fills the readout,
        // which starts empty; in the other order it would stay blank until the slider next moved.
        slider.ValueChanged += v => readout.Text = $"Value {v.ToString(CultureInfo.InvariantCulture)}";
        slider.Value = 40;
        return slider;
    }
}
