/*
 * Tests visits to StorePanel: whether it opens, what its opener is told, and when it closes. Start
 * launches the game with a given remote configuration, Open shows the store with callbacks that
 * write into outcomes, and Buy answers the purchase sheet. An empty outcomes list therefore means
 * that the opener heard nothing.
 */
namespace Blorvane.Tests.Economy;

public class StoreTests : SceneTest
{
    readonly List<string> outcomes = [];

    static StorePanel Store => StorePanel.Instance;

    /// <summary>
    /// Only a store switched off by configuration stays silent towards its opener; the other two
    /// reasons call the fail callback.
    /// </summary>
    [Theory]
    [InlineData("StoreInactive", "")]
    [InlineData("StoreNotReady", "fail")]
    [InlineData("StoreInitError", "fail")]
    public void AStoreThatCannotOpenSaysWhyAndLeavesTheWayHome(string reason, string outcome)
    {
        Start(new { StoreIsActive = reason != "StoreInactive" });
        Machine.IsOnline = reason != "StoreNotReady";
        // A product row without the parts the store expects makes its setup fail.
        if (reason == "StoreInitError") Store.Node.Require("ProductList").Add(new Node("a row with no price"));

        Assert.False(Open());

        Assert.Single(Events(reason));
        Assert.Equal((outcome, false, true), (string.Join(',', outcomes), IsShown("StorePanel"), IsShown("BackPanel")));
    }

    [Fact]
    public void TheOpenerHearsOfEachOutcomeEvenAfterAnOpeningWithoutCallbacks()
    {
        Start(new { });
        Open();
        // Showing the store again without callbacks must not displace those given by Open.
        Store.Show("InfoPanel");

        // Cancelling reports a failure but leaves the store open; the confirmed purchase below
        // reports success and closes it.
        Buy("PurchaseCancelButton");
        Assert.True(IsShown("StorePanel"));
        Buy("PurchaseConfirmButton");

        Assert.Equal(["fail", "success"], outcomes);
        Assert.Equal((false, true), (IsShown("StorePanel"), IsShown("BackPanel")));
    }

    [Theory]
    [InlineData("bought", "success")]
    [InlineData("closed", "")]
    [InlineData("offline", "fail")]
    public void APurchaseAfterTheVisitIsNoConcernOfItsOpener(string visit, string outcome)
    {
        Start(new { });
        Machine.IsOnline = visit != "offline";
        Open();
        if (visit == "bought") Buy("PurchaseConfirmButton");
        if (visit == "closed") Store.Hide();

        // The visit is over, or never began when offline. The purchase that follows must succeed
        // without adding to outcomes.
        Machine.IsOnline = true;
        Live.BuyNoAds();
        Click("PurchaseConfirmButton");

        Assert.Equal((true, outcome), (IAPManager.NoAds, string.Join(',', outcomes)));
    }

    /// <summary>
    /// With 600 coins on top of the initial credits a pack is affordable, so the store reports
    /// success and closes. 599 is one too few, and it stays open.
    /// </summary>
    [Theory]
    [InlineData(599, false)]
    [InlineData(600, true)]
    public void RewardedCoinsCloseTheStoreOnceTheyPayForAPack(int reward, bool isEnough)
    {
        Start(new { StoreRewardedAdCoins = reward });
        Open();

        Tap(StorePanel.RewardedRow);
        RunSeconds(6);
        Click("AdCloseButton");
        RunSeconds(3);

        Assert.Equal(Economics.INITIAL_CREDITS + reward, Economics.Instance.Credits);
        Assert.Equal((isEnough, !isEnough, false), (outcomes is ["success"], IsShown("StorePanel"), IsShown("BusyPanel")));
    }

    [Fact]
    public void OwningNoAdsSilencesEveryFlowButTheRewardedCoins()
    {
        Start(new { });
        Live.BuyNoAds();
        Click("PurchaseConfirmButton");
        RunSeconds(1);

        // Goes through the whole enum, so a flow added later is checked as well.
        Assert.Equal([AdFlow.BuyCoins], Enum.GetValues<AdFlow>().Where(flow => AdManager.Instance.IsAvailable(flow)));
    }

    static void Tap(string row) => Store.Node.Require(row).Require<Button>("Button").Click();

    /// <summary>
    /// The configuration is written first because the game is started with it.
    /// </summary>
    void Start(object remoteConfig)
    {
        WriteJson("remote-config.json", remoteConfig);
        StartInstalledFor(TimeSpan.FromDays(1));
        Live.InitPlayMode();
        RunSeconds(1);
    }

    bool Open() => Store.Show("test", () => outcomes.Add("success"), () => outcomes.Add("fail"));

    /// <summary>
    /// Runs two frames after the answer so that the outcome reaches the store before the test looks
    /// at it.
    /// </summary>
    void Buy(string answer)
    {
        Tap(IAPManager.PRODUCT_COINS_1);
        Click(answer);
        RunFrames(2);
    }
}
