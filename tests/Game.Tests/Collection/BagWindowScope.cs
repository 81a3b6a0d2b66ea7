using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Services;
using Spider.Game.Tests.Data.PlayerBag;
using Spider.Game.Tests.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Collection;

/// <summary>
/// The bag window on the headless screen over a hub with a wallet and a bag of the given tables:
/// the bag's, the shop's and the common windows registered, coins as asked.
/// </summary>
internal sealed class BagWindowScope : IDisposable
{
    private readonly Func<string, Sprite?> savedPictures = SpriteLoadUtil.Load;

    public BagWindowScope(BagTables tables, int coins, bool fresh = false)
    {
        Rewards = new RewardsScope(new DateTime(2026, 3, 11, 9, 0, 0));
        Screen = new GameScreenScope();
        CollectionPrefabs.Register(AAGameobjectPool.Prefabs);
        ServicesPrefabs.Register(AAGameobjectPool.Prefabs);
        Bag = fresh ? tables.Make(Rewards.Data) : tables.Loaded(Rewards.Data);
        LogicCenter.Instance.playerBagCtrl = Bag;
        // Every picture is at hand, so a cell's thumbnail counts as shown.
        var picture = new Sprite(Screen.App.Backend.CreateTexture(1, 1, new byte[4]));
        SpriteLoadUtil.Load = _ => picture;
        var had = Rewards.Coins;
        if (coins > had) Rewards.Wallet.AddItemInner(ItemIds.GoldID, coins - had);
        else Rewards.Wallet.UseItemInner(ItemIds.GoldID, had - coins);
    }

    public RewardsScope Rewards { get; }

    public GameScreenScope Screen { get; }

    public PlayerBagModel Bag { get; }

    public int Coins => Rewards.Coins;

    public PlayerBagUI Open(ViewId origin = ViewId.SolitaireGameUI)
    {
        PlayerBagUI.Show(new PlayerBagUIData { origin = origin });
        Screen.App.Step(40);
        return Screen.Shown<PlayerBagUI>() ?? throw new InvalidOperationException("the bag did not open");
    }

    public void Steps(int frames = 40) => Screen.App.Step(frames);

    public void Dispose()
    {
        SpriteLoadUtil.Load = savedPictures;
        Screen.Dispose();
        Rewards.Dispose();
    }
}
