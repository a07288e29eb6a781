namespace Zalvo.Tests.Tools;

/// <summary>What a developer tool prints, read back as the "group.figure value" lines that scripts read.</summary>
internal static class ToolOutput
{
    /// <summary>Runs it with its output and its complaints caught, and gives the figures it printed.</summary>
    public static Dictionary<string, double> Figures(Action run) => Read(Printed(run).Out);

    /// <summary>Runs it with both of its streams caught.</summary>
    public static (string Out, string Error) Printed(Action run)
    {
        var (usualOut, usualError) = (Console.Out, Console.Error);
        using StringWriter output = new(), errors = new();
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            run();
        }
        finally
        {
            Console.SetOut(usualOut);
            Console.SetError(usualError);
        }

        return (output.ToString(), errors.ToString());
    }

    public static Dictionary<string, double> Read(string printed) => printed
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(line => line.Split(' '))
        .Where(parts => parts is [var name, _] && name.Contains('.'))
        .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
}
