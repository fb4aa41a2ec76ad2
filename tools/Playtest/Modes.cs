namespace ScrapPress.Playtest;

/// <summary>Finds the mode named on the command line and runs it.</summary>
internal static class Modes
{
    public const int Success = 0;
    public const int Failed = 1;
    public const int Usage = 2;

    /// <summary>Every mode in this assembly, by name. A mode is found by being a class that implements <see cref="IMode"/>.</summary>
    public static IReadOnlyList<IMode> All { get; } = typeof(Modes).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IMode)))
        .Select(type => (IMode)Activator.CreateInstance(type)!)
        .OrderBy(mode => mode.Name, StringComparer.Ordinal)
        .ToArray();

    public static int Run(string[] args)
    {
        if (args.Length == 0 || All.FirstOrDefault(mode => mode.Name == args[0]) is not { } chosen)
        {
            PrintUsage(args.Length == 0 ? null : args[0]);
            return Usage;
        }

        try
        {
            return chosen.Run(args[1..]);
        }
        catch (ContentException)
        {
            // The engine has told it, as the game does.
            return ExitCode.ContentRefused;
        }
        catch (UsageException wrong)
        {
            Console.Error.WriteLine(wrong.Message);
            Console.Error.WriteLine($"usage: playtest {chosen.Name} {chosen.Arguments}".TrimEnd());
            return Usage;
        }
    }

    private static void PrintUsage(string? unknown)
    {
        if (unknown is not null)
        {
            Console.Error.WriteLine($"No mode is called '{unknown}'.");
        }

        Console.Error.WriteLine("usage: playtest MODE [ARGUMENTS]");
        foreach (IMode mode in All)
        {
            Console.Error.WriteLine($"  {$"{mode.Name} {mode.Arguments}".TrimEnd(),-24} {mode.Summary}");
        }
    }
}

/// <summary>Thrown by a mode whose arguments are wrong; the usage line is printed with the message.</summary>
internal sealed class UsageException(string message) : Exception(message);
