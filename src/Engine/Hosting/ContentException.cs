namespace ScrapPress.Engine;

/// <summary>
/// The game's content breaks one of its rules: a mistake of whoever wrote it, found as it is installed. The launch
/// stops with the message alone, which names the rule and what breaks it; a stack would point only at the check.
/// </summary>
public sealed class ContentException(string message) : Exception(message);
