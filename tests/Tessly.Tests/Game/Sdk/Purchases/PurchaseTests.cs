/*
 * Checks that each purchase or video request is answered once and that each paid order is
 * delivered once. Requests end by a host message, by immediate refusal or by running out of
 * patience, and _results gathers the answers in the order they arrive. Orders that the host
 * completes later come as message 275 and are matched with what was parked on the device at the
 * click.
 */
namespace Tessly.Tests;

public sealed class PurchaseTests
{
    private readonly List<bool> _results = [];

    [Fact]
    public void ASecondPurchaseIsRefusedWhileOneIsOpen()
    {
        var sdk = new SdkRig();
        VoGameSDK.IapBuy("shop", "0.99", "inApp", _results.Add);
        VoGameSDK.IapBuy("shop", "79.99", "inApp", _results.Add);
        VoGameSDK.OPSActionClick(VoGameSDK.OPSGetItem("ic_promotion"), _results.Add);
        // The two refusals have already answered by now, so false comes twice before true. The
        // second confirmation finds no open purchase and must not count as another sale.
        SdkRig.Hear("1537,true", "1537,true");

        Assert.Equal([false, false, true], _results);
        Assert.Equal(["tessly.coins.1"], sdk.Sent(VoInternalCode.IAP_BUY));
        _ = new SdkRig(device: sdk.Device);
        Assert.Equal((1, 0.99f), (VoGameSDK.UserTimesIap(), VoGameSDK.UserAmountIap()));
    }

    [Fact]
    public void WhatCannotBeBoughtOrIsNeverAnsweredFailsOnce()
    {
        var sdk = new SdkRig();
        VoGameSDK.IapBuy("shop", "123", "inApp", _results.Add);
        VoGameSDK.OPSActionClick(new ZuOPSItem("n", new ZuOPSItemModel { STYLE = "promotion" }), _results.Add);
        VoGameSDK.OPSActionClick(null, _results.Add);
        VoGameSDK.IapBuy("shop", "0.99", "inApp", _results.Add);
        VoGameSDK.AdVideoShow("v_getCoin", _results.Add);
        // An unknown price, an item without a product and a null item fail at once. The purchase
        // and the video stay open side by side until patience runs out.
        Assert.Equal(3, _results.Count);

        sdk.Play(PendingRequests.Patience + 1);
        // Answers that come after the timeout must not call back again.
        SdkRig.Hear("1537,true", "1284,success");
        Assert.Equal([false, false, false, false, false], _results);
    }

    /// <summary>
    /// The last three columns are coins, the ads-removed state and the piggy bank. The starter pays
    /// a fixed 600 and leaves the bank at 800; the piggy order pays out the bank and empties it.
    /// </summary>
    [Theory]
    [InlineData("ic_promotion", "tessly.starter", 600, 1, 800)]
    [InlineData("ic_piggy", "tessly.piggy", 800, 0, 0)]
    public void AnOrderCompletedAfterAKillIsDeliveredOnce(string node, string product, int coins, int adsRemoved, int bank)
    {
        var killed = new SdkRig();
        SdkRig.Shown(node);
        // The order is parked at the click; no answer comes before the next rig starts on the same
        // device.
        VoGameSDK.OPSActionClick(VoGameSDK.OPSGetItem(node), null);

        _ = new SdkRig(device: killed.Device);
        var data = DataMgr.Instance;
        data.SetIntData(AppConst.PigguyBankCoin_Cloud, "", 800);
        // The host may repeat a completed order, and the repeat must deliver nothing.
        SdkRig.Hear($"275,{product}", $"275,{product}");

        Assert.Equal((coins, adsRemoved, bank), (data.GetCoinCount(), data.GetRemoveAdsState(), Dot.GetPigguyBankCoin()));
        Assert.Equal(1, VoGameSDK.UserTimesIap());
        Assert.Null(SdkRig.Shown(node));
    }

    [Fact]
    public void AnOrderThatIsParkedAlreadyIsNotOverwritten()
    {
        var sdk = new SdkRig();
        var sale = VoGameSDK.OPSGetItem("ic_promotion")!;
        VoGameSDK.OPSActionShow(sale);
        VoGameSDK.OPSActionClick(sale, _results.Add);
        sdk.Play(PendingRequests.Patience + 1);
        // The second click would park one coin. Receiving 600 proves that the first order was
        // kept.
        sale.SetItems("{coin=1}");
        VoGameSDK.OPSActionClick(sale, _results.Add);
        sdk.Play(PendingRequests.Patience + 1);

        SdkRig.Hear("275,tessly.starter");
        Assert.Equal([false, false], _results);
        Assert.Equal(600, DataMgr.Instance.GetCoinCount());
    }

    [Fact]
    public void ASubscriptionEndsInterstitialsAndTheBanner()
    {
        var sdk = new SdkRig("""
            {'IAPLIST':[{'TYPE':'subscription','PRICE':'5','ANDROID':'club','RESTORE_ITEM':'subStatus=2'}],
             'OPSITEMLIST':[{'ID':'ad','STYLE':'ngs'}],'OPSNODE':[{'NODE':'n','STRATEGY':'{ad=1}'}]}
            """);
        Assert.NotNull(VoGameSDK.OPSGetItem("n"));
        // The subscription status must already be set when the callback runs.
        VoGameSDK.IapBuy("shop", "5", "subscription", _ => Assert.Equal(2, SdkRig.Profile.USER_I_STATUS_SUB));
        SdkRig.Hear("1537,true");

        VoGameSDK.AdBanner(true);
        Assert.Empty(sdk.Sent(VoInternalCode.AD_B_SHOW));
        Assert.Null(VoGameSDK.OPSGetItem("n"));
    }
}
