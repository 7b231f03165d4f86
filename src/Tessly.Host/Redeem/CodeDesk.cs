/*
 * Turns a typed code into stock in the cloud store and answers twice, with a toast and with a
 * message to the game. A code is marked as used before its reward is credited, so a second request
 * for it is refused.
 */
namespace Tessly.Host;

/// <summary>Checks redeem codes against the settings, and credits each of them once.</summary>
internal sealed class CodeDesk(DesktopHost host, KeyStore cloud)
{
    private const string Refused = "400";

    private readonly StoredSet _used = new("Host:UsedCodes");

    public void Redeem(string request)
    {
        string typed = Normalised(Json.Read<Request>(request)?.cdKey ?? "");
        // No match yields a default pair, whose Value is null. Blank names are refused when the
        // settings load, so an empty request matches nothing.
        var reward = host.Settings.RedeemCodes.FirstOrDefault(code => Normalised(code.Key) == typed).Value;
        if (reward is null)
            Answer(Refused, HostTexts.CodeUnknown);
        else if (!_used.Add(typed))
            Answer(Refused, HostTexts.CodeUsed);
        else
            Answer(DeepLinkMgr.Ok, $"{HostTexts.CodeRedeemed}\n{Credit(reward)}");
    }

    private static string Normalised(string code) => code.Trim().ToUpperInvariant();

    private string Credit(CodeReward reward)
    {
        // A stock that does not parse counts as 0. The 0L makes the sum a long, so 2147483600 +
        // 100 is capped at int.MaxValue instead of wrapping round.
        foreach (var (_, key, count) in reward.Parts())
            cloud[key] = $"{Math.Min((ZuUtil.TryParse(cloud[key], out int stock) ? stock : 0L) + count, int.MaxValue)}";
        host.Send(VoCode.EV_IAP_DONE);
        return string.Join("   ", reward.Parts().Select(part => $"{part.Name} +{part.Count}"));
    }

    private void Answer(string code, Caption text)
    {
        host.Toast(text);
        host.Send(VoCode.UT_UPDATE_CD_KEY_STATUS, Json.Write(new DeepLinkCommonModel(code, new(text.Text))));
    }

    private sealed record Request(string cdKey = "");
}
