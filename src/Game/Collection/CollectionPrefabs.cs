using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The collection's windows (the player bag's, the fish pond's), each with the opening its openers use, and the live backgrounds' templates.</summary>
public static partial class CollectionPrefabs
{
    public static IReadOnlyList<WindowTemplate> Windows { get; } = [.. BagWindows(), .. FishPondWindows()];

    // A method, not a field: the lists of the folder's files would otherwise be joined in no set order.
    private static WindowTemplate[] BagWindows() =>
    [
        new(ViewId.PlayerBagUI, PlayerBagUI.Build, () => PlayerBagUI.Show(new PlayerBagUIData { origin = ViewId.SolitaireGameUI })),
        new(ViewId.PlayerBagItemPreviewUI, PlayerBagItemPreviewUI.Build, ShowSamplePreview),
        new(ViewId.CardFaceClaimUI, CardFaceClaimUI.Build, ShowSampleClaim),
    ];

    public static void Register(PrefabRegistry<Node> prefabs)
    {
        RegisterLiveBackgrounds(prefabs);
        WindowTemplate.RegisterAll(prefabs, Windows);
    }

    // The card faces' preview, as a card-face cell opens it for the face in use: the screens under it make way first.
    private static void ShowSamplePreview()
    {
        var face = PlayerBagModel.Instance.GetUsingCompleteCardFaceInfo();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.CleanGameBackground);
        PlayerBagItemPreviewUI.Show(new PlayerBagItemPreviewUIData
        {
            cardSurfaceInfo = face,
            isPreviewCardFace = true,
            OnBackBtnClick = () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RestoreGameBackground),
            OnSetBtnClick = () => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RestoreGameBackground),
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
