namespace Tessly.Dev;

/// <summary>Prints the benchmark's "name value" lines and, if asked, what lies behind them.</summary>
internal sealed class Figures(bool isVerbose)
{
    public void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public void Note(string text)
    {
        if (isVerbose)
            Console.Error.WriteLine($"# {text}");
    }
}
