namespace Spider.Game.Ui;

/// <summary>Windows by name: the member names of <see cref="ViewId"/>, as the command line and the view table write them.</summary>
public static class ViewNames
{
    /// <summary>The view named exactly <paramref name="name"/>, or null (numbers, other letter cases and <see cref="ViewId.None"/> name none).</summary>
    public static ViewId? Find(string name) =>
        Enum.TryParse<ViewId>(name, ignoreCase: false, out var view) && view != ViewId.None && view.ToString() == name ? view : null;
}
