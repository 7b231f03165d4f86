using System.Collections;
using System.Text;

namespace Tessly.Game;

public enum ThreeAngleType
{
    Sin = 0,
    Cos = 1,
    Tan = 2,
}

/// <summary>Small operations on numbers and texts that all of the game uses.</summary>
public static partial class Util
{
    private const int PatternsPerGroup = 5;

    private static readonly string[] LogColours = ["018000", "ff8000", "0166ff", "ff80ff", "881142", "22ff00"];

    private static readonly (EffectType OnBoard, EffectType InRow)[] BurstsByGroup =
    [
        (EffectType.GreenIceV2, EffectType.GreenIce),
        (EffectType.BlueIceV2, EffectType.BlueIce),
        (EffectType.YellowIceV2, EffectType.YellowIce),
        (EffectType.RedIceV2, EffectType.RedIce),
        (EffectType.PurpleIceV2, EffectType.PurpleIce),
        (EffectType.DarkBlueIceV2, EffectType.DarkBlueIce),
    ];

    public static Wait CommonEndOfFrame => Wait.EndOfFrame;

    public static StringBuilder CommonStringBuilder => App.Current.Get<StringBuilder>();

    public static Wait GetWaitTime(float time) => Wait.Seconds(time);

    /// <summary>Logs a coloured line, in the debug model only.</summary>
    public static void ChaseLog(string str, int color)
    {
        if (Edition.Current.Model != E_GameModel.Debug)
            return;
        string tag = color == LogColours.Length
            ? "<color=#ffff00>打点！！！</color><color=#ffff00>"
            : $"<color=#{LogColours.ElementAtOrDefault(color) ?? "ffffff"}>";
        Log.Info($"{tag}{str}</color>");
    }

    /// <summary>A position, counted from 1, drawn with the given rates.</summary>
    public static int SetBeSelectedTypeCount(IReadOnlyList<float> typeRates)
    {
        float roll = Rng.Rules.Range(0, typeRates.Sum());
        float sum = 0;
        for (int i = 0; i < typeRates.Count - 1; i++)
        {
            sum += typeRates[i];
            if (sum >= roll)
                return i + 1;
        }

        return Math.Max(typeRates.Count, 1);
    }

    /// <summary>Where the first of <paramref name="modelValue"/> cells lies when their row is centred on 0.</summary>
    public static float SetStartingPosValue(int modelValue, float unit) => (1 - modelValue) / 2f * unit;

    /// <summary>The sine, cosine or tangent of an angle in degrees.</summary>
    public static float GetSinCosTanValue(ThreeAngleType type, float angle)
    {
        float radians = angle / 180 * MathF.PI;
        return type switch
        {
            ThreeAngleType.Sin => MathF.Sin(radians),
            ThreeAngleType.Cos => MathF.Cos(radians),
            ThreeAngleType.Tan => MathF.Tan(radians),
            _ => 0,
        };
    }

    /// <summary>The burst, in the colour of its pattern's group, of a tile that is cleared on the board or in the row.</summary>
    public static EffectType GetEffectTypeByBlockType(int type, bool isMapBlock)
    {
        if (type is < 0 or >= AppConst.AllBlockTypeCount)
            return EffectType.GreenIce;
        var bursts = BurstsByGroup[type / PatternsPerGroup];
        return isMapBlock ? bursts.OnBoard : bursts.InRow;
    }

    /// <summary>Points along a quadratic curve, without its start and with its end.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
    [
        .. Enumerable.Range(1, segmentNum)
            .Select(i => (float)i / segmentNum)
            .Select(t => Vector3.Lerp(Vector3.Lerp(startPoint, controlPoint, t), Vector3.Lerp(controlPoint, endPoint, t), t)),
    ];

    /// <summary>A flat JSON object whose values are all texts.</summary>
    public static string GetJson(IDictionary datas) =>
        Json.Write(datas.Keys.Cast<object>().ToDictionary(key => $"{key}", key => $"{datas[key]}"));

    /// <summary>The payload of an adaptive-difficulty event.</summary>
    public static string Get_AILV_EVENT_Json(string actionName, string level) =>
        Json.Write(new Dictionary<string, string> { ["actionName"] = actionName, ["level"] = level });

    public static bool IsOverlayWin(WinID winid) => AppConst.NotOverlayWin.Contains(winid);

    public static bool IsResFileWin(WinID winid) => AppConst.IsResFile.Contains(winid);

    public static Box GetBoxReward(int _FloorIndex) => new(_FloorIndex);
}
