using System.Globalization;

namespace Tessly.Game;

// Texts of coins, money and times.
public static partial class G
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    private static readonly (int Size, int Digits, char Suffix)[] Magnitudes =
        [(1_000_000_000, 10, 'B'), (1_000_000, 7, 'M'), (1000, 4, 'K')];

    /// <summary>Coins with two decimals, rounded: 1.23K.</summary>
    public static string FormatCoins(int coins) => Shorten(coins, "0.00");

    /// <summary>Coins without decimals, rounded: 2K.</summary>
    public static string FormatCoins_New(int coins) => Shorten(coins, "0");

    /// <summary>Money with one decimal, rounded down: 1.9K.</summary>
    public static string FormatCoins(string coins) => Shorten(coins, Magnitudes);

    /// <summary>Money written out in full below a million, and as by <see cref="FormatCoins(string)"/> from there on.</summary>
    public static string FormatCoins_OutLineUI(string coins) => Shorten(coins, Magnitudes.AsSpan(..^1));

    /// <summary>
    /// Rounds down to one decimal. It must stay in single precision: widened, 1.9 falls just short and gives 1.8.
    /// </summary>
    public static float Floor(float value) => MathF.Floor(value * 10) / 10;

    /// <summary>The amount that a short text such as "1.5K" stands for.</summary>
    public static string ReverseCoins(string coinsText)
    {
        int size = Array.Find(Magnitudes, magnitude => coinsText.EndsWith(magnitude.Suffix)).Size;
        return size == 0 ? coinsText : StringOperation.Operation(coinsText[..^1], $"{size}", OperationType.Mut);
    }

    /// <summary>Works out two numbers with one of + - * / between them; the empty text for anything else.</summary>
    public static string DataTableOperation(string operateDetail)
    {
        const string Operators = "+-*/";

        // The search starts after the first character, which may be a sign.
        int at = operateDetail.IndexOfAny([.. Operators], Math.Min(1, operateDetail.Length));
        if (at < 0)
            return "";
        var type = (OperationType)Operators.IndexOf(operateDetail[at]);
        return StringOperation.Operation(operateDetail[..at], operateDetail[(at + 1)..], type);
    }

    public static string Plural(string word, int count) => count >= 2 ? word + "s" : word;

    /// <summary>A price with this edition's currency sign.</summary>
    public static string PriceText(string price) => (Edition.Current.IsKorvu ? "￥ " : "$ ") + price;

    /// <summary>Seconds as 00:01:05.</summary>
    public static string CountdownTimeStr(float time) => Util.GetHMSTypeString(WholeSeconds(time));

    /// <summary>Seconds as 01:05, or as 01:00:05 from an hour on.</summary>
    public static string DurationStrNew(float time) => CountdownTimeStr(time)[(time < SecondsPerHour ? "00:".Length : 0)..];

    /// <summary>Seconds as "01H02M 05S", without the parts that are 0.</summary>
    public static string DurationStr(float time)
    {
        int seconds = WholeSeconds(time);
        return Part(seconds / SecondsPerHour, "{0:00}H", "{0:00}小时")
            + Part(seconds % SecondsPerHour / 60, "{0:00}M", "{0:00}分钟")
            + Part(seconds % 60, " {0:00}S", " {0:00}秒");
    }

    /// <summary>Seconds as "1d 2h 3m", without the parts that are 0.</summary>
    public static string DurationStrAid(float time)
    {
        int seconds = WholeSeconds(time);
        return Part(seconds / SecondsPerDay, "{0}d ", "{0}天")
            + Part(seconds % SecondsPerDay / SecondsPerHour, "{0}h ", "{0}小时")
            + Part(seconds % SecondsPerHour / 60, "{0}m", "{0}分钟");
    }

    /// <inheritdoc cref="Util.GetTimeStamp"/>
    public static long GetTimeStamp(bool bflag) => Util.GetTimeStamp(bflag);

    private static int WholeSeconds(float time) => Math.Max((int)time, 0);

    private static string Part(int count, string english, string chinese) =>
        count > 0 ? string.Format(CultureInfo.InvariantCulture, Edition.Current.IsChina ? chinese : english, count) : "";

    private static string Shorten(int coins, string format)
    {
        var (size, _, suffix) = Array.Find(Magnitudes, magnitude => coins >= magnitude.Size);
        return size == 0 ? $"{coins}" : ((float)coins / size).ToString(format, CultureInfo.InvariantCulture) + suffix;
    }

    private static string Shorten(string amount, ReadOnlySpan<(int Size, int Digits, char Suffix)> magnitudes)
    {
        string whole = amount.Split('.')[0];
        foreach (var (size, digits, suffix) in magnitudes)
        {
            if (whole.Length < digits)
                continue;
            string quotient = StringOperation.Operation(amount, $"{size}", OperationType.Des);
            return $"{Floor(float.Parse(quotient, CultureInfo.InvariantCulture)):0.0}{suffix}";
        }

        return whole;
    }
}
