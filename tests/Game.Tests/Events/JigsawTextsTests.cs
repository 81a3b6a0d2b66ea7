/*
 * Opens each jigsaw window with German as the running language and searches its labels for English
 * texts of the text table. The constructor launches the game and switches the language before a
 * window is opened, and Dispose undoes the static switch so that it does not reach later tests.
 */
using Spider.Engine.Text;
using Spider.Game.Events;
using Spider.Game.Tests.Boot;

namespace Spider.Game.Tests.Events;

/// <summary>The jigsaw windows in another language than English show no English text.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawTextsTests : IDisposable
{
    private readonly Launch launch = new(agreed: true);

    public JigsawTextsTests()
    {
        launch.App.RunFor(5);
        TextConfigMgr.RunLanguage = LocalizationType.de;
    }

    public void Dispose()
    {
        TextConfigMgr.RunLanguage = null;
        foreach (var window in JigsawPrefabs.Windows) UIMgr.Instance?.CloseViewImmediately(window.View);
        UIMgr.Instance?.CloseViewImmediately(ViewId.ChestClaimUI);
        launch.Dispose();
    }

    public static TheoryData<ViewId> Views() => [.. JigsawPrefabs.Windows.Select(window => window.View)];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_jigsaw_window_in_german_shows_no_english_text(ViewId view)
    {
        var texts = TextConfigMgr.Instance;
        // Texts under four characters are dropped because they could occur inside German words,
        // and texts equal in both languages because they prove nothing.
        var english = texts.allTextDict.Values
            .Select(row => (En: texts.GetText(row, LocalizationType.en), De: texts.GetText(row, LocalizationType.de)))
            .Where(pair => pair.En.Length >= 4 && pair.En != pair.De)
            .Select(pair => pair.En)
            .ToList();

        JigsawPrefabs.Windows.Single(window => window.View == view).Open();
        launch.App.RunFor(1.5);

        var labels = new List<Label>();
        // Inactive labels are searched too, since a window may show them later. The check for an
        // empty list keeps the loop from passing without a label.
        UIMgr.Instance!.GetViewActiveByID(view)!.Node.GetComponentsInChildren(labels, includeInactive: true);
        Assert.NotEmpty(labels);
        foreach (var label in labels) Assert.DoesNotContain(english, text => label.Text.Contains(text, StringComparison.Ordinal));
    }
}
