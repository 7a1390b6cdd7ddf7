/*
 * Tests the small purchase screen denemeiap against a LocalStore with two products at fixed
 * prices. Open builds the scene for a chosen device and stored values and returns before the store
 * has answered, so a test that wants to buy first waits 0.4 seconds. Results are read from the
 * screen's label, the store's request counters and the purchase count kept under
 * StoreKeys.Amkiapi.
 */
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Menu.Store;

public sealed class TestPurchaseTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    private static (TestHost Host, LocalStore Platform, denemeiap Screen) Open(DevicePlatform device = DevicePlatform.Desktop, Action<SaveStore>? stored = null)
    {
        LocalStore? platform = null;
        var host = new TestHost(scene =>
        {
            Texts.Install(scene.Runtime, Content);
            // Runs before the scene is built, so the screen already finds a stored count when it
            // first shows its label.
            stored?.Invoke(scene.Runtime.Store);
            platform = new LocalStore(new Dictionary<string, string> { [denemeiap.iap1productID] = "$0.99", ["other"] = "$1.99" }, device);
            Payments.Install(scene.Runtime, platform);
            foreach (var _ in TestPurchaseScene.Build(scene, Content)) { }
        });
        host.Frames();
        return (host, platform!, host.Scene.FindObjectOfType<denemeiap>()!);
    }

    private static UiButton Buy(TestHost host) => host.Scene.Find(denemeiap.ButtonName)!.Require<UiButton>();

    [Fact]
    public void The_first_showing_asks_twice_a_press_before_the_answer_asks_again_and_the_label_counts_purchases()
    {
        var (host, platform, screen) = Open();
        // Both requests come from the first showing. The press below is made before any answer, so
        // it adds a third instead of starting a purchase.
        Assert.Equal(2, platform.InitializeRequests);
        Assert.Equal("şuan 0", screen.uitext!.Text);
        Buy(host).Click();
        Assert.Equal("Hub isn't initialized.\nConnect to internet & try again.", screen.uitext.Text);
        Assert.Equal(3, platform.InitializeRequests);

        host.Seconds(0.4f);
        Buy(host).Click();
        platform.Pending!.Confirm();
        host.Seconds(0.4f);
        Assert.Equal("Satın alım başarılı!", screen.uitext.Text);
        Assert.Equal(1, host.Store.GetInt(StoreKeys.Amkiapi));
    }

    [Fact]
    public void Showing_the_screen_again_and_again_leaves_one_purchase_to_a_press()
    {
        var (host, platform, screen) = Open();
        host.Seconds(0.4f);
        // Three more showings before a single press: a click handler added anew at each showing
        // would make that press ask for several purchases.
        for (var i = 0; i < 3; i++)
        {
            screen.Object.SetActive(false);
            screen.Object.SetActive(true);
        }
        Buy(host).Click();
        Assert.Equal(1, platform.PurchaseRequests);
    }

    [Fact]
    public void Another_product_is_completed_uncounted_and_a_cancel_says_so()
    {
        var (host, platform, screen) = Open();
        host.Seconds(0.4f);
        // Handed straight to the screen, since its button buys iap1productID. The purchase is
        // reported as unknown, and no count is started.
        screen.ProcessPurchase(new StoreProduct("other", "$1.99"));
        Assert.Equal("Unknown. You've tried to\npurchase something unknown.", screen.uitext!.Text);
        Assert.False(host.Store.HasKey(StoreKeys.Amkiapi));

        Buy(host).Click();
        platform.Pending!.Cancel();
        host.Seconds(0.4f);
        Assert.Equal("Failed to purchase of\nozelcd_1. Try again later", screen.uitext.Text);
    }

    /// <summary>
    /// The stored 3 makes the label start as "şuan 3", and the call itself leaves it so. The text
    /// changes after the wait, and of these cases only on the iPhone whose restore succeeds.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.IPhone, true, "Succesfully restored.")]
    [InlineData(DevicePlatform.IPhone, false, "şuan 3")]
    [InlineData(DevicePlatform.Android, true, "şuan 3")]
    public void Restoring_says_it_worked_only_once_an_Apple_store_confirms(DevicePlatform device, bool works, string shown)
    {
        var (host, platform, screen) = Open(device, store => store.SetInt(StoreKeys.Amkiapi, 3));
        host.Seconds(0.4f);
        platform.RestoreSucceeds = works;
        screen.RestorePurchases();
        Assert.Equal("şuan 3", screen.uitext!.Text);
        host.Seconds(0.4f);
        Assert.Equal(shown, screen.uitext.Text);
    }

    [Fact]
    public void The_count_is_on_disk_for_the_next_start()
    {
        var (host, platform, _) = Open(DevicePlatform.IPhone);
        host.Seconds(0.4f);
        Buy(host).Click();
        platform.Pending!.Confirm();
        host.Seconds(0.4f);
        // The runtime is shut down and the store disposed before the file is opened again, so the
        // count has to come from disk and not from the store still in memory.
        host.Runtime.Shutdown();
        host.Store.Dispose();
        using var again = SaveStore.Open(host.SavePath);
        Assert.Equal(1, again.GetInt(StoreKeys.Amkiapi));
    }
}
