/*
 * Checks the entry point for host messages, which splits a text into a code and a payload and
 * passes both to the CallBack delegate. Hear writes each pair down as "code:payload", so the tests
 * compare plain strings.
 */
namespace Tessly.Tests;

public sealed class BridgeTests
{
    private readonly DataRig _rig = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// A payload may be empty or hold further commas. A text without a comma, a code that is no
    /// number and null are each dropped with one error.
    /// </summary>
    [Theory]
    [InlineData("256,", "256:")]
    [InlineData("1284,show,more", "1284:show,more")]
    [InlineData("256", null)]
    [InlineData("home,", null)]
    [InlineData(null, null)]
    public void AMessageIsSplitAtItsFirstCommaOrDropped(string? message, string? heard)
    {
        VoGameSDK.CallBack += Hear;
        VoGameSDK.PlatformCallBack(message);
        Assert.Equal((heard, heard is null ? 1 : 0), (_heard.SingleOrDefault(), _rig.Errors.Count));
    }

    [Fact]
    public void ATripToTheBackgroundIsHeardOnceEvenAfterAReload()
    {
        Scenes.Register("Sdk", () => [new Node().Add(new VoGameSDK())]);
        for (int load = 0; load < 2; load++)
        {
            Scenes.Load("Sdk");
            App.Current.Frame(0);
        }

        // Assigning replaces handlers left by the two loads, so Hear is the sole listener.
        VoGameSDK.CallBack = Hear;
        // A resume without a pause before it must stay silent; the later one carries the 90 s
        // spent away.
        App.Current.SetPaused(false);
        App.Current.SetPaused(true);
        _rig.Now = _rig.Now.AddSeconds(90);
        App.Current.SetPaused(false);

        Assert.Equal(["256:", "257:90"], _heard);
        Assert.Same(VoGameSDK.GetInstance(), Assert.Single(Scenes.Root.GetAll<VoGameSDK>()));
    }

    private void Hear(int code, string payload) => _heard.Add($"{code}:{payload}");
}
