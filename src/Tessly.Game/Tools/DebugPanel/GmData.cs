/*
 * Runs the debug panel's commands, each addressed by a GmType and an index. CallBack picks the
 * command, and its guards convert the element's value to the kind that the command needs: a
 * dropdown choice, a toggle or a typed number. On/off commands keep their state as flags under a
 * key built from the same pair, so the panel can read back what a command set. The guide command
 * instead leaves its mark in the device store.
 */
using System.Globalization;

namespace Tessly.Game;

/// <summary>The commands of the debug panel, and their flags, which last for the run.</summary>
public static class GmData
{
    /// <summary>What a flag holds while it is set.</summary>
    public const string Set = "1";

    /// <summary>
    /// The hammer command counts packs: an input of 3 sets 15 hammers.
    /// </summary>
    private const int HammersInAPack = 5;

    public static IReadOnlyList<string> LeftButtonName { get; } = ["界面", "关卡", "数据", "楼房", "测试"];

    private static Dictionary<string, string> GmDataDic => App.Current.Get<Flags>().ByKey;

    public static string GetDataKey(GmType type, int index) => $"{(int)type}_{index}";

    /// <summary>
    /// A flag that was never set reads as empty, the same as one that was cleared.
    /// </summary>
    public static string GetGmData(GmType type, int index) => GmDataDic.GetValueOrDefault(GetDataKey(type, index), "");

    public static void SetGmData(GmType type, int index, string? text) => GmDataDic[GetDataKey(type, index)] = text ?? "";

    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    public static T? GetElementData<T>(IGmElementData? value)
        where T : class, IGmElementData => (T?)value;

    /// <summary>
    /// Signs and surrounding spaces pass; "1.5" and numbers beyond the int range, such as
    /// 3000000000, do not.
    /// </summary>
    public static bool IsWholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>Runs one command. An unknown one, or one whose value is missing or no number, does nothing.</summary>
    public static void CallBack(GmType type, int index, IGmElementData? value)
    {
        // A guard that fails falls through to no case, which is how missing or unusable values are
        // ignored. A value of the wrong kind throws from the cast inside the guard.
        switch (type, index)
        {
            // These commands only flip their flag.
            case (GmType.UI, 0 or 4) or (GmType.Test, 0):
                SetGmData(type, index, GetGmData(type, index) == Set ? "" : Set);
                break;
            case (GmType.UI, 2) when GetElementData<GmDropdownElementData>(value) is { } choice:
                OpenGuideOnce((GuideElementType)choice.index);
                break;
            case (GmType.UI, 3):
                OpenSampleChest();
                break;
            case (GmType.UI, 5):
                E_EventId.ShowOrHideHammerButton.Fire();
                break;
            // Other choices are filtered out here, so the default arm below stands for index 0
            // alone.
            case (GmType.Level, 0) when GetElementData<GmDropdownElementData>(value) is { index: >= 0 and <= 2 } choice:
                GameMgr.Instance.m_GmABTestFlag = choice.index switch { 1 => "Local", 2 => "B", _ => "" };
                break;
            // Entering 12 records level 11 as the highest passed and then starts level 12. Numbers
            // below 1 are ignored.
            case (GmType.Level, 1) when Number(value) is >= 1 and int level:
                DataMgr.Instance.SetPassedMaxLvId(level - 1);
                GameMgr.Instance.BeginStart(level);
                break;
            // The command is looked up before the text is converted, so an index without a command
            // logs no conversion error.
            case (GmType.Data, _) when DataCommand(DataMgr.Instance, index) is { } command && Number(value) is { } amount:
                command(amount);
                break;
            case (GmType.Test, 1 or 2):
                Log.Error("未实现接口");
                break;
            // Acts only when the toggle differs from the stored flag, so a repeated report of the
            // same state changes nothing. Flag and game setting are changed together.
            case (GmType.Test, 3) when GetElementData<GmToggleElementData>(value) is { } toggle
                && toggle.isTrue != (GetGmData(type, index) == Set):
                SetGmData(type, index, toggle.isTrue ? Set : "");
                GameMgr.Instance.m_IsHammerMat = toggle.isTrue;
                break;
        }
    }

    /// <summary>
    /// Hammer packs are multiplied as long and capped: 500000000 packs would be 2500000000, which
    /// becomes 2147483647 instead of wrapping to a negative count.
    /// </summary>
    private static Action<int>? DataCommand(DataMgr data, int index) => index switch
    {
        1 => amount => data.SetCoinCount(amount),
        2 => amount => data.SetUndoPropCount(amount),
        3 => amount => data.SetHintPropCount(amount),
        4 => amount => data.SetShufflePropCount(amount),
        5 => amount => data.SetLightningPropCount(amount),
        6 => packs => data.SetHammerCount(int.CreateSaturating((long)packs * HammersInAPack)),
        7 => data.SetBlockChestProgress,
        8 => seconds => data.SetOffLineTimeCount(seconds),
        9 => data.SetBirdCount,
        _ => null,
    };

    /// <summary>
    /// The whole-number test decides the result, so whatever the conversion returns for bad text
    /// never reaches a command. A null value is treated as empty text.
    /// </summary>
    private static int? Number(IGmElementData? value)
    {
        string text = GetElementData<GmInputElementData>(value)?.text ?? "";

        // For a text that is no number, the conversion writes the error to the log.
        int number = StringHelper.ToInt(text);
        return IsWholeNumber(text) ? number : null;
    }

    private static void OpenGuideOnce(GuideElementType guide)
    {
        string key = "ObstacleTypeFirst" + guide;
        // The dropdown index was cast to the enum unchecked, so an undefined value is stopped
        // here. A stored mark from an earlier run also blocks the guide.
        if (!Enum.IsDefined(guide) || DeviceStore.GetInt(key) != 0)
            return;
        E_UIType.GuideElement.Queue(E_UIKinds.PopUi, new GuideElementData(guide));
        // Written after queueing, so a guide whose queueing throws is not marked as shown.
        DeviceStore.SetInt(key, 1);
    }

    private static void OpenSampleChest() =>
        E_UIType.OpenBoxComUI.Queue(E_UIKinds.SubPopUI, new OpenBoxComUIData([2, 3, 3, 3, 80, 6, 5, 1], ZuCResGetFrom.none));

    /// <summary>
    /// Reached through App.Current, so the flags belong to the running app and are not written to
    /// the device store.
    /// </summary>
    private sealed class Flags
    {
        public readonly Dictionary<string, string> ByKey = [];
    }
}
