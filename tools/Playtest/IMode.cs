namespace ScrapPress.Playtest;

/// <summary>One thing the bot does, chosen by the first word on the command line. Each mode is a class of its own.</summary>
internal interface IMode
{
    /// <summary>The word that chooses it.</summary>
    string Name { get; }

    /// <summary>What follows the name on the command line, such as "DIR"; empty when nothing does.</summary>
    string Arguments { get; }

    /// <summary>One line on what it does.</summary>
    string Summary { get; }

    /// <summary>Plays, prints and answers the process's exit code. The engine starts once in a process.</summary>
    /// <param name="arguments">The words after the mode's name.</param>
    int Run(IReadOnlyList<string> arguments);
}
