using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The player bag's windows, each with the opening its openers use.</summary>
public static class CollectionPrefabs
{
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.PlayerBagUI, PlayerBagUI.Build, () => PlayerBagUI.Show(new PlayerBagUIData { origin = ViewId.SolitaireGameUI })),
        new(ViewId.PlayerBagItemPreviewUI, PlayerBagItemPreviewUI.Build, ShowSamplePreview),
        new(ViewId.CardFaceClaimUI, CardFaceClaimUI.Build, ShowSampleClaim),
    ];

    public static void Register(PrefabRegistry<Node> prefabs) => WindowTemplate.RegisterAll(prefabs, Windows);

    // The card faces' preview, as a card-face cell opens it for the face in use: the screens under it make way first.
    private static void ShowSamplePreview()
    {
        var face = PlayerBagModel.Instance.GetUsingCompleteCardFaceInfo();
        GameEventDispatcher.Instance.Broadcast(GameEventType.CleanGameBackground);
        PlayerBagItemPreviewUI.Show(new PlayerBagItemPreviewUIData
        {
            cardSurfaceInfo = face,
            isPreviewCardFace = true,
            OnBackBtnClick = () => GameEventDispatcher.Instance.Broadcast(GameEventType.RestoreGameBackground),
            OnSetBtnClick = () => GameEventDispatcher.Instance.Broadcast(GameEventType.RestoreGameBackground),
        });
    }

    // The card the daily tasks would give next, as they open the window for it.
    private static void ShowSampleClaim()
    {
        var bag = PlayerBagModel.Instance;
        var (face, value) = bag.GetCardSurfaceNextRandomCardValue(1) is [var next] ? next : (bag.profileData.usingCardFaces.FirstOrDefault(ItemIds.DefaultCardFace), 0);
        CardFaceClaimUI.Show(face, new CardValue(value), null);
    }
}
